namespace Halvorn.Zorvane.Content;

public enum WireKind { Power, Bunting }

/// <summary>Something slung between two points overhead.</summary>
public readonly record struct Wire(WireKind Kind, Vector3 From, Vector3 To);
