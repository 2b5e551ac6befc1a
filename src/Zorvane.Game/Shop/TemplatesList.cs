namespace Halvorn.Zorvane.Shop;

/// <summary>Models that the older shop cards pick by position.</summary>
public sealed record TemplatesList(IReadOnlyList<Func<Entity>> objects);
