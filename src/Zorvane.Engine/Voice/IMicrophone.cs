namespace Zorvane.Engine.Voice;

/// <summary>A source of mono samples at the mixer's rate.</summary>
public interface IMicrophone : IDisposable
{
    /// <summary>Fills the whole buffer, or takes nothing when less than that has been captured.</summary>
    bool TryRead(Span<float> samples);
}
