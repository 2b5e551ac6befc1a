namespace Halvorn.Zorvane.Content;

/// <summary>Seconds from the start of a blow until it lands. The clips and the damage both keep to them.</summary>
public static class BlowTimes
{
    public const float Fighter = 0.67f, Tiger = 0.67f, Dog = 0.2f, Fire = 0.6f, Goat = 0.8f, Stone = 2, Shakchunni = 0.83f;
}
