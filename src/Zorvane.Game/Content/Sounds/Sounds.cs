namespace Halvorn.Zorvane.Content;

/// <summary>Every sound of the game, as a recipe for the synthesiser.</summary>
public static class Sounds
{
    private static readonly List<AudioClip> Made = [];

    public static readonly AudioClip MenuMusic = Clip("Menu music", MenuTune.Compose);

    public static readonly AudioClip Click = Clip("Click", () => new Synth(0.1f)
        .Tone(0, 0.09f, 900, 620, 1, brightness: 0.15f).Noise(0, 0.015f, 3500, 2000, 0.25f).Finish(0.3f), 0.03f);

    public static readonly AudioClip Pistol = Report("Pistol", length: 0.2f, thump: 260, crack: 4800, peak: 0.5f);
    public static readonly AudioClip Revolver = Report("Revolver", length: 0.38f, thump: 190, crack: 4200, peak: 0.6f);
    public static readonly AudioClip SubmachineGun = Report("Submachine gun", length: 0.12f, thump: 300, crack: 3300, 0.38f);
    public static readonly AudioClip Rifle = Report("Rifle", length: 0.22f, thump: 170, crack: 3800, peak: 0.5f);
    public static readonly AudioClip Shotgun = Report("Shotgun", length: 0.5f, thump: 120, crack: 2600, peak: 0.7f);
    public static readonly AudioClip Sniper = Report("Sniper rifle", length: 0.85f, thump: 140, crack: 5300, peak: 0.72f);

    public static readonly AudioClip Rocket = Clip("Rocket", () => new Synth(0.9f)
        .Tone(0, 0.25f, 150, 55, 1).Noise(0, 0.15f, 2500, 500, 0.8f)
        .Noise(0.02f, 0.85f, 500, 2200, 0.5f, resonance: 0.5f, attack: 0.08f).Finish(0.65f, drive: 1.5f), 0.04f);

    public static readonly AudioClip Explosion = Clip("Explosion", () => new Synth(1.5f)
        .Tone(0, 0.7f, 110, 36, 1.2f).Noise(0, 0.3f, 3200, 500, 0.9f).Noise(0, 1.3f, 700, 90, 1)
        .Echo(0.17f, 0.3f).Finish(0.8f, drive: 2), 0.06f);

    public static readonly AudioClip EmptyMagazine = Clip("Empty magazine", () => new Synth(0.12f)
        .Noise(0, 0.025f, 3000, 2600, 1, resonance: 0.8f).Noise(0.06f, 0.04f, 1900, 1600, 0.7f, resonance: 0.8f).Finish(0.25f));

    public static readonly AudioClip Swing = Clip("Swing", () => new Synth(0.26f)
        .Noise(0, 0.25f, 450, 2000, 1, resonance: 0.65f, attack: 0.09f).Finish(0.36f), 0.12f);

    public static readonly AudioClip Blow = Clip("Blow", () => new Synth(0.2f)
        .Tone(0, 0.18f, 210, 70, 1).Noise(0, 0.08f, 1900, 400, 0.7f).Finish(0.5f, drive: 1.5f), 0.12f);

    /// <summary>A monster's attack.</summary>
    public static readonly AudioClip Snarl = Clip("Snarl", () => new Synth(0.45f)
        .Tone(0, 0.42f, 150, 88, 0.6f, brightness: 1.4f, attack: 0.05f)
        .Tone(0, 0.42f, 178, 113, 0.5f, brightness: 1.4f, attack: 0.05f)
        .Noise(0, 0.4f, 1100, 450, 0.5f, resonance: 0.6f, attack: 0.06f).Finish(0.42f, drive: 2), 0.15f);

    /// <summary>Someone has begun to collect a pickup.</summary>
    public static readonly AudioClip PickupBegun = Clip("Pickup begun", () => new Synth(0.2f)
        .Tone(0, 0.18f, 330, 520, 1, brightness: 0.2f, attack: 0.02f).Finish(0.2f), 0.03f);

    public static readonly AudioClip Pickup = Clip("Pickup", () => Arpeggio(0.06f, 587.3f, 740, 880).Finish(0.36f), 0.02f);

    public static readonly AudioClip Coins = Clip("Coins", () =>
        Arpeggio(0.05f, 1174.7f, 1480, 1760, 2349.3f).Finish(0.3f), 0.02f);

    /// <summary>A loop for the fall.</summary>
    public static readonly AudioClip Wind = Clip("Wind", () =>
    {
        var wind = new Synth(6, loops: true);
        for (var gust = 0; gust < 12; gust++)
            wind.Noise(gust * 0.5f, 3, 320 + gust * 7 % 5 * 110, 380 + gust * 5 % 7 * 70, 1, resonance: 0.55f, attack: 1);
        return wind.Finish(0.4f);
    });

    public static readonly AudioClip ParachuteOpening = Clip("Parachute opening", () => new Synth(0.7f)
        .Noise(0, 0.3f, 700, 2200, 0.5f, attack: 0.14f).Noise(0.16f, 0.5f, 1200, 180, 1)
        .Tone(0.16f, 0.25f, 130, 60, 0.7f).Finish(0.5f));

    public static readonly AudioClip Landing = Clip("Landing", () => new Synth(0.3f)
        .Tone(0, 0.2f, 130, 52, 1).Noise(0, 0.28f, 1100, 250, 0.45f).Finish(0.45f), 0.08f);

    public static readonly AudioClip Death = Clip("Death", () => new Synth(0.9f)
        .Tone(0, 0.25f, 170, 55, 1).Noise(0, 0.12f, 1500, 300, 0.5f)
        .Pluck(0.05f, 0.4f, 311.1f, 0.7f).Pluck(0.19f, 0.4f, 261.6f, 0.7f).Pluck(0.33f, 0.55f, 196, 0.9f).Finish(0.5f), 0.04f);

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

    /// <summary>A gunshot: a crack that dulls, a thump beneath it, and the street's echo.</summary>
    private static AudioClip Report(string name, float length, float thump, float crack, float peak) =>
        Clip(name, () => new Synth(length * 1.4f)
            .Noise(0, length * 0.25f, crack, crack / 2, 1).Noise(0, length, crack / 2, 220, 0.7f)
            .Tone(0, length * 0.6f, thump * 1.5f, thump / 2.5f, 1.1f)
            .Echo(length * 0.35f, 0.2f).Finish(peak, drive: 1.8f), 0.05f);

    private static Synth Arpeggio(float step, params float[] pitches)
    {
        var synth = new Synth(step * pitches.Length + 0.4f);
        for (var i = 0; i < pitches.Length; i++)
            synth.Pluck(i * step, 0.4f, pitches[i], 1, brightness: 0.5f);
        return synth;
    }
}
