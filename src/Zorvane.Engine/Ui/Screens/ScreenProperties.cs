namespace Zorvane.Engine.Ui;

/// <summary>The base of the records that a window or panel is opened with.</summary>
public class ScreenProperties;
