using System.Collections;

namespace Lawnguard;

/// <summary>
/// A mine armed from the start that grows twice, every 29 to 31 s: half a blast before its first growth, a full
/// one after it, and after the second a wider blast reaching the rows beside it. Its two lights blink in turn.
/// </summary>
[PlantKind(PlantType.SeaMine_land, PlantType.SeaMine_water)]
[PlantFacts(PlantType.SeaMine_water, Emblem = PlantShape.Lily)]
[MixRecipe(PlantType.SeaMine_land, PlantType.PotatoMine, PlantType.SeaShroom, 62410, InOrder = true)]
[MixRecipe(PlantType.SeaMine_water, PlantType.SeaShroom, PlantType.PotatoMine, 30380, InOrder = true)]
public partial class SeaMine : PotatoMine
{
    /// <summary>The two blinking lights.</summary>
    public GameObject? light1, light2;

    /// <summary>Growth stage, 0 to 2.</summary>
    public int grow;

    // The look's own size; each growth adds a share of it.
    float _baseScale = 1f;

    public override void Awake()
    {
        base.Awake();
        flashInterval = 2f;
        flashTime = 2f;
        isAready = true;
        attributeCountdown = Random.Range(29f, 31f);
        _baseScale = transform.localScale.X;
        light1 ??= transform.Find("light1")?.gameObject;
        light2 ??= transform.Find("light2")?.gameObject;
    }

    /// <summary>Only the blinking: it never rises.</summary>
    public override void PotatoUpdate()
    {
        SetFlash();
        flashTime += Time.deltaTime;
        if (flashTime > flashInterval)
        {
            flashTime = 0f;
            FlashLight();
        }
    }

    /// <summary>The lights blink in turn for a tenth of a second.</summary>
    public void FlashLight() => StartCoroutine(Flash());

    IEnumerator Flash()
    {
        light1?.SetActive(false);
        light2?.SetActive(true);
        float waited = 0f;
        while (waited < 0.1f)
        {
            waited += Time.deltaTime;
            yield return null;
        }
        light1?.SetActive(true);
        light2?.SetActive(false);
    }

    /// <summary>One growth more (two at the most), each making the blast bigger.</summary>
    public override void AttributeEvent()
    {
        if (grow >= 2)
        {
            return;
        }
        attributeCountdown = Random.Range(29f, 31f);
        grow++;
        services.PlaySound(SoundType.PlantGrow, 0.5f);
        StartCoroutine(Grow(grow == 1 ? 0.2f : 0.25f));
    }

    IEnumerator Grow(float size)
    {
        while (transform.localScale.X < _baseScale * (1f + size))
        {
            var s = transform.localScale;
            float step = 0.2f * Time.deltaTime;
            transform.localScale = new Vector3(s.X + step, s.Y + step, s.Z + step);
            yield return null;
        }
    }

    public override void BombEffect()
    {
        switch (grow)
        {
            case 0:
                AoeDamage.SmallBombPotato(FootPoint, 1f, zombieLayer, thePlantRow, attackDamage / 2, null, thePlantType);
                break;
            case 1:
                AoeDamage.SmallBombPotato(FootPoint, 1f, zombieLayer, thePlantRow, attackDamage, null, thePlantType);
                break;
            default:
                AoeDamage.MidBombPotato(FootPoint, 2f, zombieLayer, thePlantRow, attackDamage, null, thePlantType);
                break;
        }
    }
}
