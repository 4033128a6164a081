namespace QuorvaDrift.Game.Ui;

/// <summary>A back-key handler (Escape, the pad's Back button).</summary>
public delegate void AndroidBackKeyEventHandler();
