namespace QuorvaDrift.Game.Common;

/// <summary>How an achievement slot shows: its reward can be claimed, it is still counting, or its last level is claimed.</summary>
public enum GetState
{
    NowGet = 1,
    BeforeGet = 2,
    AfterGet = 3,
}
