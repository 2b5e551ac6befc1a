/*
 * Composes the menu loop as samples from lines of note letters. Compose lays four verses end to
 * end, each pairing a dotara line with a flute line that may be empty, and Read turns the letters
 * into times and pitches. Accompany then adds drone and drums bar by bar, and the echoes go over
 * the whole mix before Finish.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>
/// The menu's loop: a boatman's tune in the Khamaj mode over a six-beat dadra, for dotara, bamboo flute, drone and hand drums.
/// </summary>
internal static class MenuTune
{
    private const float Beat = 0.21f;
    private const int BeatsPerBar = 6;
    private const int BarsPerVerse = 8;
    private const float Tonic = 293.66f;

    // One letter a beat, in sargam; "-" holds the note. p, d and n lie below the tonic, and Z is its octave.
    private const string Notes = "pdnSRGMPDNZ";
    /// <summary>
    /// Each line needs 8 bars of 6 letters, 48 without the spaces, since nothing cuts a longer one
    /// off before the next verse.
    /// </summary>
    private const string Call = "S-GM-P D-PM-G M-PDND P---GM P-ZN-D P-DM-G R-GRSn S---dn";
    private const string Answer = "S-GM-P D-PMPD N-DZ-N D-P--- M-DP-M G-MG-R S-RGRn S-----";
    private const string River = "P--D-N Z----- N--D-P D----- M--P-D N--D-P M--G-R G-----";
    private const string Home = "G--M-P D--N-D P--M-G M----- G--P-M G--R-S n--d-n S-----";
    private const string Strum = "S-pS-G S-pS-G n-MR-M S-pS-G d-SM-S n-RM-R p-nR-n S-pS--";

    /// <summary>
    /// Matched by position with Notes, so the two must change together. P is at index 7 and so lies
    /// 7 semitones up, at about 440 Hz.
    /// </summary>
    private static readonly int[] Semitones = [-5, -3, -2, 0, 2, 4, 5, 7, 9, 10, 12];

    public static float[] Compose()
    {
        (string Dotara, string Flute)[] verses = [(Call, ""), (Answer, ""), (Strum, River), (Strum, Home)];
        // 4 verses of 8 bars of 6 beats at 0.21 s make 40.32 s.
        var synth = new Synth(verses.Length * BarsPerVerse * BeatsPerBar * Beat, loops: true);
        for (var verse = 0; verse < verses.Length; verse++)
        {
            var start = verse * BarsPerVerse * BeatsPerBar * Beat;
            // The dotara steps back when a flute carries the tune.
            var loudness = verses[verse].Flute.Length > 0 ? 0.45f : 0.8f;
            foreach (var (at, length, pitch) in Read(verses[verse].Dotara))
                synth.Pluck(start + at, length + 0.6f, pitch, loudness, brightness: 0.9f);
            foreach (var (at, length, pitch) in Read(verses[verse].Flute))
                synth.Flute(start + at, length + 0.06f, pitch * 2, 0.17f);
        }
        for (var bar = 0; bar < verses.Length * BarsPerVerse; bar++)
            Accompany(synth, bar);
        return synth.Echo(Beat * 1.5f, 0.2f).Echo(0.043f, 0.2f).Finish(0.6f);
    }

    private static IEnumerable<(float At, float Length, float Pitch)> Read(string line)
    {
        var beats = line.Replace(" ", "");
        for (var i = 0; i < beats.Length; i++)
        {
            if (beats[i] == '-')
                continue;
            // In "S-GM-P" the S is held for 2 beats, or 0.42 s, and G enters on beat 2. A letter
            // missing from Notes would give index -1 and throw.
            var held = 1 + beats.Skip(i + 1).TakeWhile(beat => beat == '-').Count();
            yield return (i * Beat, held * Beat, Tonic * MathF.Pow(2, Semitones[Notes.IndexOf(beats[i])] / 12f));
        }
    }

    private static void Accompany(Synth synth, int bar)
    {
        float At(float beat) => (bar * BeatsPerBar + beat) * Beat;
        void Bass(float beat, float gain) => synth.Tone(At(beat), 0.4f, 68, 98, gain, brightness: 0.25f, attack: 0.004f);
        void Rim(float beat, float gain) => synth
            .Tone(At(beat), 0.2f, Tonic * 2.06f, Tonic * 2, gain, brightness: 0.4f).Noise(At(beat), 0.03f, 3000, 1500, gain);

        // The low string alternates by bar between the tonic an octave down and the fifth below
        // that, about 147 and 110 Hz.
        synth.Pluck(At(0), 3, bar % 2 == 0 ? Tonic / 2 : Tonic * 3 / 8, 0.35f).Pluck(At(3), 2.5f, Tonic / 4, 0.3f);
        Bass(0, 0.5f);
        Bass(4, 0.3f);
        Rim(0, 0.12f);
        Rim(2, 0.1f);
        Rim(3, 0.16f);
        Rim(5, 0.09f);
        // Every fourth bar goes on to two extra strokes between the beats, as a small fill.
        if (bar % 4 != 3)
            return;
        Rim(4.5f, 0.1f);
        Rim(5.5f, 0.13f);
    }
}
