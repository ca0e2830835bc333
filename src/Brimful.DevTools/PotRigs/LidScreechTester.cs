namespace Brimful.DevTools.PotRigs;

/// <summary>Pushes a lid sideways, to hear it slide.</summary>
public sealed class LidScreechTester : Component
{
    public float PushImpulse { get; set; } = 0.1f;

    public Body? Lid { get => field.OrNull(); set; }

    public void Push() => Lid?.AddImpulse(new Vector2(PushImpulse, 0));
}
