using Halvorn.Zorvane.Content;

namespace Zorvane.Game.Tests.Content;

public class SoundTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        var samples = clip.Samples.ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.85f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.3);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        if (clip == Sounds.MenuMusic || clip == Sounds.Wind)
            Assert.Equal(samples[0], samples[^1], tolerance: 0.02f);
        else
            Assert.Equal((0, 0), (samples[0], samples[^1]));
    }
}
