namespace QuorvaDrift.Game.Ui;

/// <summary>What the dimming mask draws behind a dialog: a dark sheet, a backdrop picture, or both.</summary>
public enum MaskType
{
    BlackBG = 0,
    ImageBG = 1,
    Both = 2,
}
