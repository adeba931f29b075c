namespace Lawnguard;

/// <summary>
/// A crater a blast leaves: no plant can stand in its cell. It looks fresh for half its life, faded for the rest,
/// then goes. Zombie-placing boards take it away at once; boards whose craters stay keep it.
/// </summary>
[GridItemKind(GridItemType.CraterDay, GridItemType.CraterNight)]
public class Crater : GridItem
{
    /// <summary>Name of the child whose picture is the faded look.</summary>
    public const string FadingChild = "Fading";

    public float maxTimer = 180f;
    public float existTime;
    public Sprite? crater_fading;
    public Sprite? crater;
    public SpriteRenderer? r;

    public override void Start()
    {
        r = transform.Find("Sprite")?.GetComponent<SpriteRenderer>() ?? GetComponentInChildren<SpriteRenderer>();
        crater = r?.sprite;
        if (transform.Find(FadingChild)?.GetComponent<SpriteRenderer>() is { } fading)
        {
            crater_fading = fading.sprite;
            fading.enabled = false;
        }
    }

    public override void Update()
    {
        if (!InGame)
        {
            return;
        }
        existTime += Time.deltaTime;
        if (!IsCrater(theItemType) || board == null || board.rules.Questions.CratersKept)
        {
            return;
        }
        if (board.rules.Questions.CratersVanish)
        {
            Die();
            return;
        }
        if (existTime > maxTimer)
        {
            Die();
            return;
        }
        if (r != null)
        {
            var look = existTime > maxTimer * 0.5f ? crater_fading ?? crater : crater;
            if (look != null)
            {
                r.sprite = look;
            }
        }
    }

    public override void DieEvent()
    {
        board?.gridSystem.RemovePit(theItemColumn, theItemRow);
    }
}
