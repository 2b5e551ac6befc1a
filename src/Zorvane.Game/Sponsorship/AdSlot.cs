namespace Halvorn.Zorvane.Sponsorship;

/// <summary>One of the eight advertising slots: its surfaces in the scene and what the campaign has for it.</summary>
internal sealed class AdSlot(BillboardSlot slot)
{
    private const float PixelsPerMetre = 80;

    private static readonly string[] FileNames =
    [
        "billboard.jpg", "9thFloorSquare.jpg", "9thFloorVerticle.jpg", "5thFloorLarge.jpg", "5thFloorSmall.jpg",
        "8thFloorLarge.jpg", "8thFloorMedium.jpg", "8thFloorSmall.jpg",
    ];

    public List<MeshRenderer> Surfaces { get; } = [];

    public Texture SceneTexture => field ??= TextureOf(HousePosters.Of(slot));

    /// <summary>Named by the slot alone: nothing that the server sends has a say in it.</summary>
    public string CacheFile => Path.Combine(CacheFolder, FileNames[(int)slot]);

    /// <summary>Where the sponsors' downloaded pictures are kept.</summary>
    public static string CacheFolder => Path.Combine(Profile.DataFolder, "AdBanner");

    public string? Address { get; private set; }

    public bool HasNoPicture { get; private set; }

    public void Choose(List<string> urls) => (Address, HasNoPicture) = urls.Count == 0 ? (null, true) : (Rng.Pick(urls), false);

    public Texture TextureOf(Picture picture)
    {
        var size = Billboard.SizeOf(slot) * PixelsPerMetre;
        return Texture.Of(picture, (int)size.X, (int)size.Y);
    }

    public void Show(Texture texture) => Surfaces.ForEach(surface => (surface.Tint, surface.Texture) = (Color.White, texture));
}
