namespace Halvorn.Zorvane.Content;

/// <summary>A named quarter of a map.</summary>
public sealed record District(string Name, Plot Plot);
