namespace Lawnguard;

/// <summary>
/// The base of the sun producers: every attack cycle, with or without zombies, the producer glows and half a
/// second later makes its sun.
/// </summary>
public abstract class TowerProducer : TowerPlant
{
    public const float ProduceDelay = 0.5f;

    float _bright = -1f;
    bool _rising;

    public override bool Shootable() => true;

    public override void Shoot()
    {
        _bright = 1f;
        _rising = true;
        SetBrightness(1f);
        Invoke(nameof(ProduceSun), ProduceDelay);
    }

    /// <summary>Makes the kind's sun.</summary>
    public virtual void ProduceSun() { }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        SunBright();
    }

    /// <summary>One step of the glow: up by 0.1 a step to 4, then down to 1, where it ends.</summary>
    void SunBright()
    {
        if (_bright < 0f)
        {
            return;
        }
        if (_rising)
        {
            _bright = Math.Min(_bright + 0.1f, 4f);
            SetBrightness(_bright);
            if (_bright >= 4f)
            {
                _rising = false;
            }
            return;
        }
        _bright -= 0.1f;
        if (_bright <= 1f)
        {
            _bright = -1f;
            return;
        }
        SetBrightness(_bright);
    }
}
