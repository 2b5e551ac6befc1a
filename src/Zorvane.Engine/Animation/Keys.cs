namespace Zorvane.Engine.Animation;

/// <summary>Values over time, for writing clips.</summary>
public static class Keys
{
    /// <summary>Eases from each (time, value) key to the next, and holds the first and the last.</summary>
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var (index, weight) = Find(time, keys);
        return float.Lerp(keys[Math.Max(index - 1, 0)].Value, keys[index].Value, weight);
    }

    /// <inheritdoc cref="At(float, ReadOnlySpan{ValueTuple{float, float}})"/>
    public static Vector3 Along(float time, params ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        var (index, weight) = Find(time, keys);
        return Vector3.Lerp(keys[Math.Max(index - 1, 0)].Value, keys[index].Value, weight);
    }

    /// <summary>Eases from 0 at one time to 1 at another.</summary>
    public static float Ramp(float time, float from, float to)
    {
        var t = Math.Clamp((time - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Swings between -1 and 1 once in each whole turn, starting upwards from 0.</summary>
    public static float Swing(float turns) => MathF.Sin(turns % 1 * MathF.Tau);

    private static (int Index, float Weight) Find<T>(float time, ReadOnlySpan<(float Time, T Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return (i, Ramp(time, keys[i - 1].Time, keys[i].Time));
        }
        return (keys.Length - 1, 1);
    }
}
