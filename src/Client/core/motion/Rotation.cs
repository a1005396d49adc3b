namespace Morwick;

/// <summary>Turns its parent by <paramref name="angle"/> degrees in steps. It counts frames, each as one fixed step.</summary>
public sealed class Rotation(float angle, float deltaTime = 0) : Component
{
    private float factor;

    protected override void Update()
    {
        factor += Time.FixedDelta;
        if (factor < deltaTime)
            return;

        var pose = ((Visual)Parent!).Pose;
        pose.Rotation = (pose.Rotation + angle) % 360;
        factor = 0;
    }
}
