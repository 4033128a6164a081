using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Ui;

/// <summary>The four things every screen can be asked to do: build itself, show, hide and handle the back key.</summary>
public abstract class UIBase : Behaviour
{
    public virtual void Init()
    {
    }

    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }

    public virtual void Back()
    {
    }
}
