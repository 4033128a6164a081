/*
 * Builds a centred row of page dots and moves a marker along it. A first Init clones the template
 * dot and stores the positions the grid returns; later Init, NextPage and PrePage calls change the
 * index and look it up in those positions. The marker therefore needs the same local space as the
 * dots.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>The row of page dots under a paged list, with a marker on the current page.</summary>
public sealed class PagePoint : Behaviour
{
    public UISprite? goBackImage;
    public Grid? gird;
    public Transform? tranCurPage;
    public List<Vector3> backPos = new();
    public int curPageIndex;

    public void Init(int pageNum, int pageIndex, bool firstInit)
    {
        if (firstInit && goBackImage is not null && gird is not null)
        {
            var parent = goBackImage.Transform.Parent ?? Transform;
            // Starts at 1 because the template itself serves as the first dot.
            for (int i = 1; i < pageNum; i++)
            {
                var dot = UIFactory.Sprite(parent, goBackImage.Name + i, goBackImage.SpriteName ?? "", Vector2.Zero, goBackImage.Size, goBackImage.Depth);
                dot.Color = goBackImage.Color;
            }

            var p = goBackImage.Transform.LocalPosition;
            // X is replaced, not offset: five dots 20 apart start at -40. This must precede
            // Reposition, which lays the row out from its first child.
            goBackImage.Transform.LocalPosition = p with { X = gird.cellWidth * (pageNum - 1) * -0.5f };
            backPos = gird.Reposition();
            // The marker is not placed on this path; a later call does that.
            return;
        }

        curPageIndex = pageIndex;
        MoveMarker();
    }

    public void NextPage()
    {
        curPageIndex++;
        MoveMarker();
    }

    public void PrePage()
    {
        curPageIndex--;
        MoveMarker();
    }

    private void MoveMarker()
    {
        // An index outside the stored positions leaves the marker where it was.
        if (tranCurPage is not null && curPageIndex >= 0 && curPageIndex < backPos.Count)
        {
            tranCurPage.LocalPosition = backPos[curPageIndex];
        }
    }
}
