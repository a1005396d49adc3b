namespace Morwick.ContentBuilder;

/// <summary>A frequency that passes through evenly spaced stops, written 200>900>400, at a musically even rate.</summary>
internal sealed class Glide(double[] stops)
{
    public double At(double progress)
    {
        if (stops.Length == 1)
            return stops[0];
        var position = Math.Clamp(progress, 0, 1) * (stops.Length - 1);
        var index = Math.Min((int)position, stops.Length - 2);
        return stops[index] * Math.Pow(stops[index + 1] / stops[index], position - index);
    }
}
