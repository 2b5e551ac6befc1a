namespace Halvorn.Zorvane.Content;

/// <summary>Every sound of the game, as a recipe for the synthesiser.</summary>
public static class Sounds
{
    private static readonly List<AudioClip> Made = [];

    public static readonly AudioClip MenuMusic = Clip("Menu music", MenuTune.Compose);

    public static readonly AudioClip Click = Clip("Click", () => new Synth(0.1f)
        .Tone(0, 0.09f, 900, 620, 1, brightness: 0.15f).Noise(0, 0.015f, 3500, 2000, 0.25f).Finish(0.3f), 0.03f);

    // Each class has a voice of its own: the pistol snaps, the revolver booms and rings, the submachine gun ticks, the rifle
    // cracks and barks, the shotgun roars, and the sniper rifle splits the air and rolls away down the street.
    public static readonly AudioClip Pistol = Report("Pistol", new(Length: 0.2f, Thump: 260, Crack: 4800, Peak: 0.5f));

    public static readonly AudioClip Revolver = Report("Revolver",
        new(Length: 0.38f, Thump: 150, Crack: 3200, Peak: 0.6f) { Body = 0.3f, Ring = 0.9f, Echo = 0.3f });

    public static readonly AudioClip SubmachineGun = Report("Submachine gun",
        new(Length: 0.12f, Thump: 420, Crack: 2600, Peak: 0.55f) { Weight = 0.4f, Ring = 0.5f });

    public static readonly AudioClip Rifle = Report("Rifle",
        new(Length: 0.22f, Thump: 200, Crack: 7000, Peak: 0.5f) { Body = 0.5f });

    public static readonly AudioClip Shotgun = Report("Shotgun",
        new(Length: 0.5f, Thump: 120, Crack: 2600, Peak: 0.7f) { Body = 1.5f });

    public static readonly AudioClip Sniper = Report("Sniper rifle",
        new(Length: 0.85f, Thump: 90, Crack: 9000, Peak: 0.72f) { Weight = 1.6f, Echo = 0.45f });

    public static readonly AudioClip Rocket = Clip("Rocket", () => new Synth(0.9f)
        .Tone(0, 0.25f, 150, 55, 0.6f).Noise(0, 0.15f, 2500, 500, 0.8f).Noise(0, 0.3f, 1100, 450, 0.7f)
        .Noise(0.02f, 0.85f, 500, 2200, 0.8f, resonance: 0.5f, attack: 0.08f).Finish(0.65f, drive: 1.5f), 0.04f);

    public static readonly AudioClip Explosion = Clip("Explosion", () => new Synth(1.5f)
        .Tone(0, 0.7f, 110, 36, 0.8f).Noise(0, 0.3f, 3200, 500, 0.9f).Noise(0, 0.7f, 1400, 380, 1).Noise(0, 1.3f, 700, 90, 0.7f)
        .Echo(0.17f, 0.3f).Finish(0.8f, drive: 2), 0.06f);

    public static readonly AudioClip EmptyMagazine = Clip("Empty magazine", () => new Synth(0.12f)
        .Noise(0, 0.025f, 3000, 2600, 1, resonance: 0.8f).Noise(0.06f, 0.04f, 1900, 1600, 0.7f, resonance: 0.8f).Finish(0.25f));

    public static readonly AudioClip Swing = Clip("Swing", () => new Synth(0.26f)
        .Noise(0, 0.25f, 450, 2000, 1, resonance: 0.65f, attack: 0.09f).Finish(0.36f), 0.12f);

    public static readonly AudioClip Blow = Clip("Blow", () => new Synth(0.2f)
        .Tone(0, 0.18f, 210, 70, 0.6f).Tone(0, 0.1f, 520, 260, 0.5f).Noise(0, 0.12f, 1900, 400, 0.9f)
        .Finish(0.5f, drive: 1.5f), 0.12f);

    /// <summary>Each monster's attack, in the order of <see cref="MonsterModel"/>.</summary>
    public static readonly IReadOnlyList<AudioClip> Snarls =
    [
        Clip("Tiger's roar", () => new Synth(0.6f)
            .Tone(0, 0.55f, 150, 80, 0.6f, brightness: 1.4f, attack: 0.05f)
            .Tone(0, 0.55f, 178, 96, 0.5f, brightness: 1.4f, attack: 0.05f)
            .Noise(0, 0.5f, 1100, 450, 0.6f, resonance: 0.6f, attack: 0.06f).Finish(0.45f, drive: 2), 0.1f),
        Clip("Dog's bark", () => new Synth(0.4f)
            .Tone(0, 0.11f, 520, 330, 1, brightness: 1, attack: 0.005f).Noise(0, 0.1f, 1800, 900, 0.5f, resonance: 0.5f)
            .Tone(0.18f, 0.13f, 480, 300, 1, brightness: 1, attack: 0.005f).Noise(0.18f, 0.12f, 1700, 800, 0.5f, resonance: 0.5f)
            .Finish(0.45f, drive: 1.6f), 0.12f),
        Clip("Fire spirit's hiss", () => new Synth(0.55f)
            .Noise(0, 0.5f, 700, 3200, 1, resonance: 0.4f, attack: 0.08f).Noise(0.05f, 0.3f, 2400, 5000, 0.4f)
            .Tone(0, 0.45f, 260, 140, 0.4f, brightness: 1.2f, attack: 0.1f).Finish(0.42f, drive: 1.5f), 0.15f),
        Clip("Goat's bleat", () => new Synth(0.5f)
            .Tone(0, 0.12f, 560, 600, 0.8f, brightness: 0.8f, attack: 0.01f).Tone(0.12f, 0.12f, 600, 540, 0.8f, brightness: 0.8f)
            .Tone(0.24f, 0.22f, 560, 470, 0.8f, brightness: 0.8f).Noise(0, 0.45f, 1500, 1100, 0.25f, resonance: 0.7f)
            .Finish(0.4f, drive: 1.4f), 0.1f),
        Clip("Shakchunni's wail", () => new Synth(0.9f)
            .Flute(0, 0.85f, 740, 0.8f).Flute(0.1f, 0.75f, 554, 0.5f).Noise(0, 0.8f, 2600, 1200, 0.25f, resonance: 0.8f)
            .Echo(0.19f, 0.35f).Finish(0.38f), 0.08f),
        Clip("Stone giant's grind", () => new Synth(0.7f)
            .Tone(0, 0.6f, 70, 45, 0.9f, brightness: 1.5f, attack: 0.08f)
            .Noise(0, 0.65f, 600, 220, 0.9f, resonance: 0.3f, attack: 0.1f)
            .Noise(0.1f, 0.4f, 1400, 700, 0.4f).Finish(0.5f, drive: 2.2f), 0.1f),
    ];

    /// <summary>Someone has begun to collect a pickup.</summary>
    public static readonly AudioClip PickupBegun = Clip("Pickup begun", () => new Synth(0.2f)
        .Tone(0, 0.18f, 330, 520, 1, brightness: 0.2f, attack: 0.02f).Finish(0.2f), 0.03f);

    public static readonly AudioClip Pickup = Clip("Pickup", () => Arpeggio(0.06f, 587.3f, 740, 880).Finish(0.36f), 0.02f);

    public static readonly AudioClip Coins = Clip("Coins", () =>
        Arpeggio(0.05f, 1174.7f, 1480, 1760, 2349.3f).Finish(0.3f), 0.02f);

    /// <summary>A loop for the fall, longer than the fall, under which gusts rise and die away.</summary>
    public static readonly AudioClip Wind = Clip("Wind", () =>
    {
        var wind = new Synth(20, loops: true);
        for (var layer = 0; layer < 40; layer++)
            wind.Noise(layer * 0.5f, 3, 320 + layer * 7 % 5 * 110, 380 + layer * 5 % 7 * 70, 0.5f, resonance: 0.55f, attack: 1);
        float[] gusts = [1.5f, 5, 8.5f, 13, 16.5f];
        foreach (var (index, at) in gusts.Index())
            wind.Noise(at, 2.2f + index % 2, 500 + index * 90, 1400 - index * 80, 2.2f, resonance: 0.6f, attack: 0.9f);
        return wind.Finish(0.4f);
    });

    public static readonly AudioClip ParachuteOpening = Clip("Parachute opening", () => new Synth(0.7f)
        .Noise(0, 0.3f, 700, 2200, 0.5f, attack: 0.14f).Noise(0.16f, 0.5f, 1200, 180, 1)
        .Tone(0.16f, 0.25f, 130, 60, 0.7f).Finish(0.5f));

    public static readonly AudioClip Landing = Clip("Landing", () => new Synth(0.3f)
        .Tone(0, 0.2f, 130, 52, 0.6f).Tone(0, 0.12f, 420, 180, 0.7f).Noise(0, 0.28f, 1400, 400, 0.8f).Finish(0.45f), 0.08f);

    /// <summary>The player has been hit: a dull blow and a short gasp.</summary>
    public static readonly AudioClip Hurt = Clip("Hurt", () => new Synth(0.22f)
        .Tone(0, 0.12f, 330, 150, 0.8f, brightness: 0.6f).Noise(0, 0.09f, 1600, 600, 0.7f, resonance: 0.4f)
        .Noise(0.05f, 0.14f, 900, 1300, 0.35f, resonance: 0.6f, attack: 0.03f).Finish(0.45f, drive: 1.4f), 0.1f);

    public static readonly AudioClip Death = Fall("Death", 311.1f, 261.6f, 196);

    /// <summary>Every character falls to one of these, so that a crowd does not die in chorus.</summary>
    public static readonly IReadOnlyList<AudioClip> Deaths =
        [Death, Fall("Death, lower", 261.6f, 233.1f, 174.6f), Fall("Death, slower", 293.7f, 220, 146.8f, pace: 1.4f)];

    /// <summary>A conch blown twice: the zone is closing.</summary>
    public static readonly AudioClip ZoneWarning = Clip("Zone warning", () => new Synth(2.2f)
        .Flute(0, 0.55f, 220, 1).Flute(0, 0.55f, 330, 0.4f).Flute(0.6f, 1.2f, 293.7f, 1).Flute(0.6f, 1.2f, 440, 0.4f)
        .Echo(0.23f, 0.3f).Finish(0.34f, drive: 1.5f));

    /// <summary>Under the older boot's title film: a rising dotara run, a drum as the name lands, and the conch.</summary>
    public static readonly AudioClip IntroSting = Clip("Intro sting", () =>
    {
        var sting = new Synth(5.4f);
        float[] run = [293.66f, 329.63f, 369.99f, 440, 493.88f, 587.33f, 659.26f];
        for (var note = 0; note < run.Length; note++) sting.Pluck(0.25f + note * 0.1f, 0.9f, run[note], 0.7f, brightness: 0.8f);
        return sting
            .Tone(1, 0.5f, 120, 48, 1.2f).Noise(1, 0.12f, 2200, 400, 0.7f)
            .Flute(1.05f, 2.8f, 293.66f, 0.55f).Flute(1.05f, 2.8f, 440, 0.25f)
            .Tone(1.9f, 0.3f, 100, 60, 0.7f).Pluck(1.9f, 2.5f, 587.33f, 0.6f)
            .Echo(0.23f, 0.3f).Finish(0.5f, drive: 1.2f);
    });

    public static IReadOnlyList<AudioClip> All => Made;

    /// <summary>Starts making them all in the background, so that none is late the first time it plays.</summary>
    public static void PrepareAll() => Made.ForEach(clip => clip.Prepare());

    private static AudioClip Clip(string name, Func<float[]> make, float pitchVariety = 0)
    {
        Made.Add(new AudioClip(name, make) { PitchVariety = pitchVariety });
        return Made[^1];
    }

    /// <summary>
    /// A gunshot: a crack that dulls, a thump beneath it, and the street's echo; a heavy gun has a body in the middle, and a
    /// metal one rings.
    /// </summary>
    private static AudioClip Report(string name, Gunshot shot) => Clip(name, () => new Synth(shot.Length * 1.4f)
        .Noise(0, shot.Length * 0.25f, shot.Crack, shot.Crack / 2, 1).Noise(0, shot.Length, shot.Crack / 2, 220, 0.7f)
        .Noise(0, shot.Length * 0.5f, 1300, 400, shot.Body)
        .Noise(0, shot.Length * 0.8f, shot.Crack * 0.6f, shot.Crack * 0.55f, shot.Ring, resonance: 0.9f)
        .Tone(0, shot.Length * 0.6f, shot.Thump * 1.5f, shot.Thump / 2.5f, shot.Weight)
        .Echo(shot.Length * 0.35f, shot.Echo).Finish(shot.Peak, drive: 1.8f), 0.05f);

    private sealed record Gunshot(float Length, float Thump, float Crack, float Peak)
    {
        public float Weight { get; init; } = 1.1f;
        public float Body { get; init; }
        public float Ring { get; init; }
        public float Echo { get; init; } = 0.2f;
    }

    /// <summary>A thud, and three plucked notes falling away.</summary>
    private static AudioClip Fall(string name, float first, float second, float last, float pace = 1) =>
        Clip(name, () => new Synth(0.9f * pace)
            .Tone(0, 0.25f, 170, 55, 1).Noise(0, 0.12f, 1500, 300, 0.5f)
            .Pluck(0.05f * pace, 0.4f, first, 0.7f).Pluck(0.19f * pace, 0.4f, second, 0.7f)
            .Pluck(0.33f * pace, 0.55f, last, 0.9f).Finish(0.5f), 0.04f);

    private static Synth Arpeggio(float step, params float[] pitches)
    {
        var synth = new Synth(step * pitches.Length + 0.4f);
        for (var i = 0; i < pitches.Length; i++)
            synth.Pluck(i * step, 0.4f, pitches[i], 1, brightness: 0.5f);
        return synth;
    }
}
