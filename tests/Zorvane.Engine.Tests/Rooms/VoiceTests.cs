/*
 * Sends a hum from one client's microphone to the other client's speaker and measures what the
 * mixer puts out. The constructor installs the Hum microphone, gathers a and b, gives a the
 * recorder and a speaker object, and waits for b's copy of that object. Listen then mixes sound
 * while it steps the rig, and Strength measures one frequency in the result.
 */
using System.Numerics;
using Zorvane.Engine.Audio;
using Zorvane.Engine.Core;
using Zorvane.Engine.Rooms;
using Zorvane.Engine.Voice;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

public abstract class VoiceTests : RoomRig
{
    private const float Pitch = 440;

    private readonly VoiceRecorder _recorder = new();
    private readonly Member[] _room;
    private readonly VoiceSpeaker _speaker;
    private Hum? _microphone;

    private VoiceTests(bool badNetwork) : base(badNetwork)
    {
        RoomTemplates.Register("Speaker", () => new Entity("Speaker").With(new VoiceSpeaker()));
        // Must be set before the recorder is spawned below. Each opening makes a new Hum, and the
        // field keeps the latest one.
        VoiceRecorder.OpenMicrophone = () => _microphone = new Hum();
        _room = Gather("ab");
        _ = new VoiceClient(_room[0].Client) { PrimaryRecorder = Scenes.SpawnBehaviour(_recorder) };
        var own = _room[0].Client.Create("Speaker", default, Quaternion.Identity)!.Get<RoomView>();
        SecondsUntil(() => _room[1].Client.FindView(own.ViewId) is not null);
        // Taken from b's copy, since a's voice has to cross the network to be heard there.
        _speaker = _room[1].Client.FindView(own.ViewId)!.Owner.Get<VoiceSpeaker>();
    }

    public sealed class OnAPerfectNetwork() : VoiceTests(badNetwork: false);

    public sealed class OnABadNetwork() : VoiceTests(badNetwork: true);

    [Fact]
    public void A_tone_comes_out_of_the_other_clients_speaker_unless_either_end_is_muted()
    {
        _microphone!.Loudness = 0.3f;
        var heard = Listen();
        Assert.InRange(Strength(heard, Pitch), 0.2f, 0.4f);
        // Checks at 660 hertz that the sound is the tone and not broad noise. A stretch of 1/20
        // second holds 22 whole cycles of 440 hertz and 33 of 660, so a clean tone adds nothing
        // here.
        Assert.True(Strength(heard, 1.5f * Pitch) < 0.03f);

        _speaker.Audio.IsMuted = true;
        Assert.All(Listen(), sample => Assert.Equal(0, sample));

        (_speaker.Audio.IsMuted, _recorder.IsRecording) = (false, false);
        // The speaker is audible again, so this silence must come from the recorder that was
        // stopped.
        Assert.All(Listen(), sample => Assert.Equal(0, sample));
        Assert.True(_microphone.IsClosed);
    }

    [Fact]
    public void Noise_heard_during_calibration_is_not_sent_afterwards()
    {
        _microphone!.Loudness = 0.03f;
        // Shows that the hum is loud enough to be sent before calibration; otherwise the silence
        // below would prove nothing.
        Assert.True(Strength(Listen(), Pitch) > 0.01f);

        _recorder.Calibrate(500);
        // Gives the calibration time to hear the hum; the result is not used.
        Listen();
        Assert.All(Listen(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Garbled_frames_and_a_missing_microphone_harm_nobody()
    {
        VoiceRecorder.OpenMicrophone = () => null;
        // Switching recording off and on makes the recorder ask for a microphone again, and this
        // time it gets null.
        _recorder.IsRecording = false;
        Step();
        _recorder.IsRecording = true;
        var random = new Random(3);
        for (var number = 1; number < 400; number++, Step())
        {
            var frame = new byte[random.Next(200)];
            random.NextBytes(frame);
            // Goes straight to the link, past the client and its recorder. The numbers rise from 1
            // and the frames hold 0 to 199 random bytes.
            _room[0].Link.Send(new PacketWriter().Begin(RoomMessage.Voice).Int(number).Raw(frame).Written, reliable: false);
        }
        Assert.All(_room, member => Assert.True(member.Client.IsInRoom));
    }

    /// <summary>The mean amplitude at one frequency, taken over short stretches because gaps shift the phase.</summary>
    private static float Strength(float[] samples, float hertz) => samples.Chunk(Mixer.SampleRate / 20).Average(chunk =>
    {
        var sum = Complex.Zero;
        for (var i = 0; i < chunk.Length; i++)
            sum += Complex.FromPolarCoordinates(chunk[i], Math.Tau * hertz * i / Mixer.SampleRate);
        // A sine of amplitude A over n samples sums to about A * n / 2, so doubling and dividing
        // by n gives A back: loudness 0.3 measures as about 0.3.
        return 2 * (float)sum.Magnitude / chunk.Length;
    });

    /// <summary>Plays the sound device for three seconds, and returns the left channel of the last one.</summary>
    private float[] Listen()
    {
        Mixer.HasOutput = true;
        _speaker.Audio.Stop();
        var output = new float[3 * Mixer.SampleRate * 2];
        // Each round mixes 1/50 second of stereo sound and steps one frame of 0.02 seconds, so
        // sound and simulated clock keep pace.
        for (var start = 0; start < output.Length; start += Mixer.SampleRate * 2 / 50, Step())
            Mixer.Mix(output.AsSpan(start, Mixer.SampleRate * 2 / 50));
        Mixer.HasOutput = false;
        // Even indexes are the left channel. Dropping the first two seconds leaves time for a
        // change of settings to take effect.
        return [.. output.Where((_, i) => i % 2 == 0).TakeLast(Mixer.SampleRate)];
    }

    private sealed class Hum : IMicrophone
    {
        /// <summary>
        /// Starts at the present moment, so that no sound from before the opening is handed out.
        /// </summary>
        private long _position = (long)(Time.RealElapsed * Mixer.SampleRate);

        public float Loudness { get; set; }

        public bool IsClosed { get; private set; }

        public bool TryRead(Span<float> samples)
        {
            // Refuses until the clock has passed the end of the whole span. The position stays put
            // on refusal, so no samples are skipped.
            if (_position + samples.Length > Time.RealElapsed * Mixer.SampleRate) return false;
            foreach (ref var sample in samples)
                sample = Loudness * (float)Math.Sin(Math.Tau * Pitch * _position++ / Mixer.SampleRate);
            return true;
        }

        public void Dispose() => IsClosed = true;
    }
}
