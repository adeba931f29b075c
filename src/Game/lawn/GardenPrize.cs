namespace Lawnguard;

/// <summary>
/// A prize the player clicks on the lawn: it chimes when it appears and goes after 15 s unclaimed. The sprout pot
/// opens and gives the zen garden a new plant; other prizes replace what the click does.
/// </summary>
public class GardenPrize : Behaviour
{
    public const float LifeSeconds = 15f, MessageSeconds = 7f, GoneAfter = 3f;
    public const string FoundText = "你为你的花园找到了一株植物", FullText = "花园放不下更多的植物了";

    /// <summary>Puts a found plant into the zen garden; false when the garden has no room. Set by the garden.</summary>
    public static Func<bool>? addFoundPlant;

    public float existTime;

    public override void Start() => Services.App.PlaySound(SoundType.Chime, 0.5f);

    public override void Update()
    {
        existTime += Time.deltaTime;
        if (existTime > LifeSeconds)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>The player clicked the prize: the pot opens and its plant goes to the garden.</summary>
    public virtual void Active()
    {
        Open();
        if (addFoundPlant?.Invoke() == true)
        {
            this.LawnBoard().Texts.ShowText(FoundText, MessageSeconds, false);
            Destroy(gameObject, GoneAfter);
        }
        else
        {
            this.LawnBoard().Texts.ShowText(FullText, MessageSeconds, false);
            Destroy(gameObject);
        }
        CreateParticle.SetParticle(ParticleType.PrizeSplat, transform.position, 0);
    }

    /// <summary>The prize opens: its closed look gives way to the open one, it chimes, and it can be clicked no more.</summary>
    protected void Open()
    {
        if (transform.childCount > 1)
        {
            transform.GetChild(0).gameObject.SetActive(false);
            transform.GetChild(1).gameObject.SetActive(true);
        }
        Services.App.PlaySound(SoundType.Prize, 0.5f);
        if (GetComponent<Collider2D>() is { } collider)
        {
            Destroy(collider);
        }
    }
}
