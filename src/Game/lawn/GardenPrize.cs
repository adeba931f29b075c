namespace Lawnguard;

/// <summary>
/// A prize the player clicks on the lawn: it chimes when it appears and goes after 15 s unclaimed. What the click
/// does is the prize's own.
/// </summary>
public class GardenPrize : Behaviour
{
    public const float LifeSeconds = 15f;

    public float existTime;

    public override void Start() => GameAPP.PlaySound(SoundType.Chime, 0.5f);

    public override void Update()
    {
        existTime += Time.deltaTime;
        if (existTime > LifeSeconds)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>The player clicked the prize.</summary>
    public virtual void Active() { }
}
