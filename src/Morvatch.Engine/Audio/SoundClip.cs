namespace Morvatch.Engine.Audio;

/// <summary>A sound, rendered from its recipe when it is first needed. Safe to use from any thread.</summary>
/// <param name="length">In seconds.</param>
public sealed class SoundClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 22050;

    private readonly Lazy<short[]> samples = new(render);

    public string Name { get; } = name;

    /// <summary>In seconds. Known without rendering.</summary>
    public float Length { get; } = length;

    /// <summary>Whether it was written to repeat: its end runs into its start.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Mono. Waits for the rendering if that has not finished.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> would return at once.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Starts rendering in the background.</summary>
    public void Preload()
    {
        if (!IsReady)
            _ = Task.Run(() => samples.Value);
    }
}
