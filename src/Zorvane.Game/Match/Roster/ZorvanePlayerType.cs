namespace Halvorn.Zorvane.Characters;

/// <summary>The kind of a character. Templates and treasure groups number the monsters differently: never convert.</summary>
public enum ZorvanePlayerType
{
    ZorvanePlayer = 0,
    ZorvaneBot = 1,
    ZorvaneTigerMonster = 2,
    ZorvaneDogMonster = 3,
    ZorvaneFireMonster = 4,
    ZorvaneGoatMonster = 5,
    ZorvaneStoneMonster = 6,
    ZorvaneShakchunniMonster = 7,
}

public static class ZorvanePlayerTypeExtensions
{
    public static bool IsFighter(this ZorvanePlayerType kind) =>
        kind is ZorvanePlayerType.ZorvanePlayer or ZorvanePlayerType.ZorvaneBot;

    public static bool IsMonster(this ZorvanePlayerType kind) =>
        kind is >= ZorvanePlayerType.ZorvaneTigerMonster and <= ZorvanePlayerType.ZorvaneShakchunniMonster;
}
