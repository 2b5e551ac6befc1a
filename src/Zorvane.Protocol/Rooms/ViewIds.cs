namespace Zorvane.Protocol.Rooms;

/// <summary>
/// Each player numbers new objects within a block of their own, so that creating one needs no round trip. Block 0 holds
/// the scene objects. The first id of a block is never used, which keeps round numbers free to mean "nobody".
/// </summary>
public static class ViewIds
{
    public const int BlockSize = 10_000;
    public const int HighestPlayerNumber = int.MaxValue / BlockSize - 1;

    public static int Make(int playerNumber, int serial) => playerNumber * BlockSize + 1 + serial % (BlockSize - 1);

    public static int CreatorOf(int viewId) => viewId / BlockSize;

    public static bool IsFrom(int viewId, int playerNumber) => CreatorOf(viewId) == playerNumber && viewId % BlockSize > 0;

    public static bool IsSceneObject(int viewId) => IsFrom(viewId, 0);
}
