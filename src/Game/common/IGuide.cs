namespace QuorvaDrift.Game.Common;

/// <summary>The tutorial guide: shows a guide step by its type and bubble tip, and tells whether it will show any.</summary>
public interface IGuide
{
    /// <summary>
    /// A guide box will show the steps asked for, clear each one and resume the race. False: the screens treat
    /// every step as closed the moment it is due.
    /// </summary>
    bool ShowsGuides { get; }

    /// <summary>Shows a guide step by its type id, with its bubble tip id (0 for none).</summary>
    void ShowGuide(int guideType, int tipId);
}
