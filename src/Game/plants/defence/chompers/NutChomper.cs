/*
 * Picks the look of the shell from the plant's health. Awake loads the crack pictures and keeps
 * the whole ones; each hit then goes through ReplaceSprite, which chooses a pair, hands it to Show
 * and uses the two cracked flags to limit the dust. Swallow heals through Recover after the base
 * swallow.
 */
namespace Lawnguard;

/// <summary>A chomper with a wall-nut's shell: it cracks as it is eaten and heals after every swallow.</summary>
[PlantKind(PlantType.NutChomper)]
[MixRecipe(PlantType.NutChomper, PlantType.WallNut, PlantType.Chomper, 60150)]
public partial class NutChomper : Chomper
{
    public const string Cracked1Back = "Plants/_Mixer/NutChomper/cracked1_back";
    public const string Cracked2Back = "Plants/_Mixer/NutChomper/cracked2_back";
    public const string Cracked1Head = "Plants/_Mixer/NutChomper/cracked1_head";
    public const string Cracked2Head = "Plants/_Mixer/NutChomper/cracked2_head";

    /// <summary>Health a swallow gives back.</summary>
    public const float SwallowHeal = 1000f;

    public Sprite? originBack, originHead;

    public bool cracked1, cracked2;

    Sprite? _cracked1Back, _cracked2Back, _cracked1Head, _cracked2Head;
    SpriteRenderer? _back, _head;

    public override void Awake()
    {
        base.Awake();
        _cracked1Back = CrackSprite(Cracked1Back, 1, false);
        _cracked2Back = CrackSprite(Cracked2Back, 2, false);
        _cracked1Head = CrackSprite(Cracked1Head, 1, true);
        _cracked2Head = CrackSprite(Cracked2Head, 2, true);
        _back = transform.Find("Body")?.GetComponent<SpriteRenderer>();
        _head = transform.Find("Body/Neck/Head")?.GetComponent<SpriteRenderer>();
        // Taken before ReplaceSprite has swapped anything here, since these are the pictures a
        // healed shell goes back to.
        originBack = _back?.sprite;
        originHead = _head?.sprite;
    }

    /// <summary>
    /// When no picture loads from the path, FamilyArt supplies one for the same stage and part.
    /// </summary>
    static Sprite CrackSprite(string path, int stage, bool head) =>
        Resources.Load<Sprite>(path) ?? FamilyArt.NutChomperCrack(stage, head);

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    /// <summary>The shell by thirds of the maximum health; entering a worse stage puffs nut dust once.</summary>
    public override void ReplaceSprite()
    {
        // Despite its name, third holds the whole maximum; the tests multiply instead of dividing,
        // and long keeps health * 3 from overflowing. With a maximum of 3000, above 2000 is whole,
        // 1001 to 1999 is stage one and below 1000 is stage two; at exactly 2000 or 1000 no branch
        // runs, so pictures and flags stay.
        long health = thePlantHealth, third = thePlantMaxHealth;
        if (health * 3 > third * 2)
        {
            Show(originBack, originHead);
            cracked1 = cracked2 = false;
        }
        else if (health * 3 > third && health * 3 < third * 2)
        {
            Show(_cracked1Back, _cracked1Head);
            // Cleared so that dropping into the worst stage again puffs dust again.
            cracked2 = false;
            if (!cracked1)
            {
                cracked1 = true;
                Dust();
            }
        }
        else if (health * 3 < third)
        {
            Show(_cracked2Back, _cracked2Head);
            if (!cracked2)
            {
                cracked2 = true;
                Dust();
            }
        }
    }

    /// <summary>
    /// Back and head are handled apart: a missing renderer or picture leaves just that part
    /// unchanged.
    /// </summary>
    void Show(Sprite? back, Sprite? head)
    {
        if (_back != null && back != null)
        {
            _back.sprite = back;
        }
        if (_head != null && head != null)
        {
            _head.sprite = head;
        }
    }

    // The dust comes from the board's effect pool: a chomper being eaten cracks again after every swallow's heal.
    void Dust() =>
        CreateParticle.ShowParticle(ParticleType.PurpleNutDust, _head != null ? _head.transform.position : transform.position, thePlantRow);

    public override void Swallow()
    {
        base.Swallow();
        Recover(SwallowHeal, DamageType.Default, true);
    }
}
