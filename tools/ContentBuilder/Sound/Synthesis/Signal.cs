namespace Morwick.ContentBuilder;

/// <summary>Mono audio that grows as sounds are mixed into it.</summary>
internal sealed class Signal
{
    public const int Rate = 32000;

    private float[] samples = [];
    private int length;

    /// <summary>Where a score's last bar ends; its notes may ring on past that.</summary>
    public double WrittenSeconds { get; set; }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public void Mix(float[] sound, double atSeconds, double gain = 1)
    {
        var start = Count(atSeconds);
        length = Math.Max(length, start + sound.Length);
        if (length > samples.Length)
            Array.Resize(ref samples, length * 2);
        for (var i = 0; i < sound.Length; i++)
            samples[start + i] += sound[i] * (float)gain;
    }

    public float[] ToArray() => samples[..length];
}
