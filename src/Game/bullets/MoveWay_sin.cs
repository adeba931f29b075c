namespace Lawnguard;

/// <summary>
/// A wave to the right: one full wave per second, so its height swings by <c>normalSpeed</c> / 2π either side
/// of where it started (about 0.95 at speed 6): up by that at a quarter of a second, back on its start line at half.
/// </summary>
/// <remarks>
/// The height follows the wave by the shot's age, not by summing a velocity of its age: a shot moves first a frame
/// or two after it was made, its age grows by frames and its body by physics steps, and a velocity set in a step
/// carries it through the next one, so a velocity of cos(2π × age) leaves it low and behind its wave. Each step aims
/// at the wave's height at the age the shot will have when the next step has carried it, from what the wave has
/// raised it so far; what moves it besides the wave stays.
/// </remarks>
public class MoveWay_sin : BaseBulletMovement
{
    const float TwoPi = 2f * MathF.PI;

    // The flight the wave is for (the bullet's generation), the age the shot had when its maker let it go, how far
    // the wave has raised it since, and the game time at which the shot last aged.
    int _flight = -1;
    float _startAge, _raised, _agedAt;

    public override void BeforeAging()
    {
        BeginOnce(Time.time);
        _agedAt = Time.time;
    }

    public override void PositionUpdate()
    {
        if (bullet == null)
        {
            return;
        }
        // Not aged yet on this flight: its age is that of the frame that made it, the last one.
        BeginOnce(Time.time - MathF.Min(Time.unscaledDeltaTime * Time.timeScale, Time.maximumDeltaTime));
        float speed = bullet.normalSpeed;
        float step = Time.deltaTime;
        float age = bullet.theExistTime + (Time.fixedTime + step - _agedAt);
        float wave = speed / TwoPi * (MathF.Sin(TwoPi * age) - MathF.Sin(TwoPi * _startAge));
        bullet.Velocity = new Vector2(speed, (wave - _raised) / step);
        _raised = wave;
    }

    // The wave starts from the shot's age the first time it steps or ages on this flight: the age its maker gave it.
    void BeginOnce(float agedAt)
    {
        if (bullet == null || _flight == bullet.generation)
        {
            return;
        }
        _flight = bullet.generation;
        _startAge = bullet.theExistTime;
        _raised = 0f;
        _agedAt = agedAt;
    }

    public override void ShadowUpdate() => SetShadowBelowBullet(ShadowOffsetY);
}
