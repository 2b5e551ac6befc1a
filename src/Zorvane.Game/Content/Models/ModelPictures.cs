namespace Halvorn.Zorvane.Content;

/// <summary>
/// Flat pictures of the models, for buttons, avatars and cards. An index outside the catalogue shows its first item.
/// </summary>
public static class ModelPictures
{
    private static readonly Dictionary<(string Kind, int Index), Picture> Made = [];

    /// <summary>Head and shoulders, square.</summary>
    public static Picture Portrait(int fighter) => Keep("Portrait", Within(fighter, FighterModels.All), index =>
        Posed(FighterModels.All[index], Celebrations.Idle, 0, new(128, 128), middle: 1.6f, height: 1.12f));

    /// <summary>From head to foot, three wide to four tall.</summary>
    public static Picture Fighter(int fighter) => Keep("Fighter", Within(fighter, FighterModels.All), index =>
        Posed(FighterModels.All[index], Celebrations.Idle, 0, new(120, 160), middle: 1.04f, height: 2.25f));

    /// <summary>A fighter at the height of a celebration, square.</summary>
    public static Picture Celebration(int celebration) => Keep("Celebration", Within(celebration, Celebrations.All), index =>
        Posed(FighterModels.All[Celebrations.Stills[index].Fighter], Celebrations.All[index], Celebrations.Stills[index].Time,
            new(160, 160), middle: 1.15f, height: 2.5f));

    /// <summary>From the side with the muzzle to the right, twice as wide as tall.</summary>
    public static Picture Weapon(WeaponModel model) => Keep("Weapon", (int)model, _ =>
        new MeshPicture(new(160, 80), () =>
            WeaponModels.Mesh(model, Detail.Near), Maths.Euler(-8, 82, 0)) { Border = Paints.Cream });

    public static Picture Weapon(WeaponType type, int id) => Weapon(WeaponModels.Of(type, id));

    public static Picture Parachute(int parachute) => Keep("Parachute", Within(parachute, ParachuteModels.Templates), index =>
        new MeshPicture(new(128, 128), () => ParachuteModels.Mesh(index, Detail.Near), Maths.Euler(24, 180, 0)));

    public static Picture Pickup(PickupModel model) => Keep("Pickup", (int)model, _ =>
        new MeshPicture(new(128, 128), () => PickupModels.Mesh(model, Detail.Near), Maths.Euler(-14, 0, 0) * Maths.Yaw(162)));

    private static int Within<T>(int index, IReadOnlyList<T> items) => index >= 0 && index < items.Count ? index : 0;

    private static Picture Keep(string kind, int index, Func<int, Picture> make) =>
        Made.TryGetValue((kind, index), out var picture) ? picture : Made[(kind, index)] = make(index);

    private static MeshPicture Posed(Figure figure, AnimationClip clip, float time, Vector2 size, float middle, float height)
    {
        var (pose, matrices) = (new Pose(figure.Skeleton), new Matrix4x4[figure.Skeleton.Count]);
        clip.Motion(pose, time, new Animator(figure.Skeleton, Celebrations.Controller) { Phase = 1 });
        pose.Write(matrices);
        return new MeshPicture(size, () => figure.Mesh(Detail.Near), Maths.Euler(-5, 0, 0) * Maths.Yaw(165))
        {
            Pose = matrices,
            Frame = (new Vector3(0, middle, 0), height),
        };
    }
}
