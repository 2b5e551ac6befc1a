namespace Zorvane.Engine.Ui;

/// <summary>Where a screen lies in its frame, back to front. Windows of one depth lie in the order they were opened.</summary>
public enum ScreenDepth { Panel, Window, PriorityPanel, Popup, Busy, Interruption, Fader, Overlay }
