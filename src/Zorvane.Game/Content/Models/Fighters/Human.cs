namespace Halvorn.Zorvane.Content;

/// <summary>The joints of everything that walks upright. Each limb is three joints in a row.</summary>
internal static class Human
{
    public const int Root = 0, Hips = 1, Chest = 2, Head = 3;
    public const int LeftArm = 4, LeftHand = 6, RightArm = 7, RightHand = 9, LeftLeg = 10, RightLeg = 13;

    /// <summary>Where the weapon or the cricket bat is. Poses place it, and the hands then reach for it.</summary>
    public const int Grip = 16;

    /// <summary>What swings behind: hair in two lengths, and loose cloth.</summary>
    public const int Braid = 17, BraidEnd = 18, Cloth = 19;

    public const int OpenEyes = 20, ShutEyes = 21, Smile = 22, Shout = 23;
    public const int Stunned = 24, CricketBall = 25, Drum = 26, LeftStick = 27, RightStick = 28;

    /// <summary>The fingers of the right hand, closed and open.</summary>
    public const int Fist = 29, Palm = 30;

    public const float ShoulderHeight = 1.19f, ElbowHeight = 0.93f, HandHeight = 0.66f;
    public const float HipHeight = 0.7f, KneeHeight = 0.4f, AnkleHeight = 0.11f;

    public static int Arm(int side) => side < 0 ? LeftArm : RightArm;

    public static int Leg(int side) => side < 0 ? LeftLeg : RightLeg;

    /// <param name="shoulder">From the middle to each shoulder.</param>
    /// <param name="hip">From the middle to each leg.</param>
    public static Skeleton Skeleton(float shoulder, float hip) => new(
    [
        new(-1, Vector3.Zero), new(Root, new(0, HipHeight, 0)), new(Hips, new(0, 0.86f, 0)), new(Chest, new(0, 1.32f, 0)),
        .. Limb(Chest, LeftArm, -shoulder, ShoulderHeight, ElbowHeight, HandHeight),
        .. Limb(Chest, RightArm, shoulder, ShoulderHeight, ElbowHeight, HandHeight),
        .. Limb(Hips, LeftLeg, -hip, HipHeight, KneeHeight, AnkleHeight),
        .. Limb(Hips, RightLeg, hip, HipHeight, KneeHeight, AnkleHeight),
        new(Chest, new(shoulder, HandHeight, 0), IsHidden: true),
        new(Head, new(0, 1.55f, -0.3f)), new(Braid, new(0, 1.15f, -0.36f)), new(Chest, new(0, 1.25f, -0.16f)),
        new(Head, Face.Center), new(Head, Face.Center, IsHidden: true),
        new(Head, Face.Center), new(Head, Face.Center, IsHidden: true),
        new(Head, Face.Center, IsHidden: true), new(Root, Vector3.Zero, IsHidden: true),
        new(Hips, new(0, 0.82f, 0.36f), IsHidden: true),
        new(LeftHand, new(-shoulder, HandHeight, 0), IsHidden: true),
        new(RightHand, new(shoulder, HandHeight, 0), IsHidden: true),
        new(RightHand, new(shoulder, HandHeight, 0)), new(RightHand, new(shoulder, HandHeight, 0), IsHidden: true),
    ]);

    public static Joint[] Limb(int parent, int first, float x, float top, float middle, float end, float z = 0) =>
        [new(parent, new(x, top, z)), new(first, new(x, middle, z)), new(first + 1, new(x, end, z))];
}
