/*
 * Picks weighted items and works out angles, turns and points on the XY plane. Angle,
 * DirectionChase and Rotation2D work in degrees. DirectionChase first brings both angles into one
 * turn with ConvertToPositiveAngle, and the Vector3 form of Rotation2D goes through the Vector2
 * one and keeps Z.
 */
namespace Morwick;

public static partial class Calculation
{
    public static T? GetRandomObjectInSet<T>(List<T> source, List<float> probabilities)
    {
        var roll = Chance.Range(0f, probabilities.Take(source.Count).Sum());
        float passed = 0;
        // The sum grows as Where walks the list: weights 1 and 3 with a roll of 2 pass 1, then 4,
        // and give the second item. A roll of 0 gives default.
        return roll == 0 ? default : source.Where((_, index) => roll <= (passed += probabilities[index])).FirstOrDefault();
    }

    public static float Angle(Vector3 from, Vector3 to) => RadiansToAngle(AngleInRadians(from, to));

    /// <summary>The angle from the vertical.</summary>
    public static float AngleInRadians(Vector3 from, Vector3 to) => MathF.Atan((to.X - from.X) / (to.Y - from.Y));

    public static float RadiansToAngle(float radians) => float.RadiansToDegrees(radians);

    public static float AngleToRadians(float angle) => float.DegreesToRadians(angle);

    /// <summary>
    /// The remainder keeps the sign of the angle, so a negative one gets a full turn added: -30
    /// gives 330, and 750 gives 30.
    /// </summary>
    public static float ConvertToPositiveAngle(float angle, float totalAngle = 360) =>
        angle % totalAngle + (angle % totalAngle < 0 ? totalAngle : 0);

    /// <summary>The way to turn, +1 or -1, to get from one angle to another soonest.</summary>
    public static int DirectionChase(float self, float target)
    {
        self = ConvertToPositiveAngle(self);
        target = ConvertToPositiveAngle(target);
        // From 350 to 10, the target is not within the half turn below, so the way is +1, over
        // 360. Equal angles still give a turn, not 0.
        if (self > 180)
            return target > self - 180 && target < self ? -1 : 1;

        return target > self && target < self + 180 ? 1 : -1;
    }

    public static Vector3 GetPointFromCircle(Vector3 center, float radius)
    {
        var distance = Chance.Range(0f, radius);
        (var sin, var cos) = MathF.SinCos(Chance.Range(0f, 360f));
        return center + new Vector3(cos, sin, 0) * distance;
    }

    /// <summary>Blends from an upright 3:4 screen to a 9:16 one.</summary>
    public static float LerpByScreenRatio(float from, float to, Vector2 screenSize) =>
        float.Lerp(from, to, Clamp((screenSize.Y / screenSize.X - 1.333333f) / 0.4444444f, 0, 1));

    public static Vector2 Rotation2D(Vector2 point, float angle) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(AngleToRadians(angle)));

    public static Vector3 Rotation2D(Vector3 point, float angle) => new(Rotation2D(point.ToVector2(), angle), point.Z);

    /// <summary>
    /// A vertical line divides by 0.001 instead of zero: a rise of 2 gives 2000.
    /// </summary>
    public static float Slope(Vector2 a, Vector2 b) => (b.Y - a.Y) / (b.X == a.X ? 0.001f : b.X - a.X);
}
