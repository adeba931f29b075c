namespace Lawnguard;

/// <summary>
/// The base of the blocking nuts: a cracked look in three health stages (children 0 whole, 1 cracked, 2 badly
/// cracked, exactly one shown), redrawn after every hit, and an idle animation that stands still while a zombie
/// chews on the nut. Each nut kind adds one trick of its own.
/// </summary>
// The nut kinds whose tricks live in the bite table or in board events run the plain wall-nut.
[PlantFacts(PlantType.GarlicNut, Bite = PlantBite.PoisonGarlic)]
[PlantFacts(PlantType.TallFireNut, Bite = PlantBite.Fire)]
[PlantFacts(PlantType.FireNut, Bite = PlantBite.Fire)]
[PlantFacts(PlantType.TallIceNut, Bite = PlantBite.Ice)]
[PlantFacts(PlantType.IceNut, Bite = PlantBite.Ice)]
[PlantFacts(PlantType.CornNut, Bite = PlantBite.Butter)]
[PlantKind(PlantType.WallNut, PlantType.TallNut, PlantType.IronNut, PlantType.SilverNut, PlantType.PuffNut,
    PlantType.IceNut, PlantType.TallIceNut, PlantType.FireNut, PlantType.TallFireNut, PlantType.CornNut,
    PlantType.GarlicNut, PlantType.TorchFireNut)]
[PlantFacts(PlantType.IronNut, Iron = true, RouteKin = PlantType.WallNut)]
[PlantFacts(PlantType.TallNut, HelmetMakes = PlantType.TallNutFootball)]
[PlantFacts(PlantType.WallNut, CardUse = PlantCardUse.RenewsSubmarine)]
[MixRecipe(PlantType.TallNut, PlantType.WallNut, PlantType.TallNut, 20010, InOrder = true)]
[MixRecipe(PlantType.SilverNut, PlantType.WallNut, PlantType.Marigold, 62030)]
[MixRecipe(PlantType.PuffNut, PlantType.SmallPuff, PlantType.WallNut, 50010, InOrder = true)]
[MixRecipe(PlantType.IceNut, PlantType.WallNut, PlantType.IceShroom, 61280)]
[MixRecipe(PlantType.TallIceNut, PlantType.TallNut, PlantType.IceShroom, 60420, InOrder = true)]
[MixRecipe(PlantType.TallIceNut, PlantType.IceNut, PlantType.TallNut, 60430, InOrder = true)]
[MixRecipe(PlantType.FireNut, PlantType.WallNut, PlantType.Jalapeno, 61620)]
[MixRecipe(PlantType.TallFireNut, PlantType.TallNut, PlantType.Jalapeno, 60810, InOrder = true)]
[MixRecipe(PlantType.TallFireNut, PlantType.FireNut, PlantType.TallNut, 60820, InOrder = true)]
[MixRecipe(PlantType.CornNut, PlantType.WallNut, PlantType.Cornpult, 61830)]
[MixRecipe(PlantType.GarlicNut, PlantType.WallNut, PlantType.Garlic, 62000)]
public partial class WallNut : Plant
{
    // The tall ice nut is mended by cold, the tall fire nut by fire.
    public override void OnLawnFrozen()
    {
        if (thePlantType == PlantType.TallIceNut)
        {
            Recover(1000, DamageType.Default, true);
        }
        else
        {
            base.OnLawnFrozen();
        }
    }

    public override bool OnFireLine()
    {
        if (thePlantType != PlantType.TallFireNut)
        {
            return false;
        }
        Recover(SuperJalaNut.FireHeal);
        return true;
    }

    /// <summary>The plant's physics step; then its own pace is back unless a zombie chews on it in this step.</summary>
    public override void FixedUpdate()
    {
        base.FixedUpdate();
        thePlantSpeed = theOriginSpeed;
    }

    /// <summary>The plant's damage chain, then the look of the new health.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    /// <summary>
    /// Whole above two thirds of the maximum, cracked strictly between the thirds, badly cracked below one third
    /// (integer thirds). A health exactly at a third keeps the stage that shows.
    /// </summary>
    public override void ReplaceSprite() => ShowHealthStage(this);

    /// <summary>The stage picture of a plant with the three nut stages that fits its health now.</summary>
    public static void ShowHealthStage(Plant plant)
    {
        if (!HasStagePictures(plant))
        {
            return;
        }
        var (lower, upper) = Thirds(plant.thePlantMaxHealth);
        int health = plant.thePlantHealth;
        if (health > upper)
        {
            ShowStage(plant, 0);
        }
        if (health > lower && health < upper)
        {
            ShowStage(plant, 1);
        }
        if (health < lower)
        {
            ShowStage(plant, 2);
        }
    }

    /// <summary>Being chewed: a zombie of its row that is eating this nut and not dying holds its animation still.</summary>
    public override void OnTriggerStay2D(Collider2D other) => HoldStillWhileChewed(other);

    /// <summary>One third and two thirds of a maximum health, each truncated.</summary>
    public static (int lower, int upper) Thirds(int maxHealth) => (maxHealth / 3, (int)(maxHealth * 2L / 3));

    /// <summary>True when the plant's first three children are stage pictures (none of them is its foot point).</summary>
    public static bool HasStagePictures(Plant plant)
    {
        var t = plant.transform;
        if (t.childCount < 3)
        {
            return false;
        }
        for (int i = 0; i < 3; i++)
        {
            if (t.GetChild(i).gameObject.name == Entity.AxisName)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Shows stage picture <paramref name="stage"/> and hides the other two; nothing without stage pictures.</summary>
    public static void ShowStage(Plant plant, int stage)
    {
        if (!HasStagePictures(plant))
        {
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            plant.transform.GetChild(i).gameObject.SetActive(i == stage);
        }
    }

    /// <summary>Shows or hides one child of the plant, when it has that many and it is not the foot point.</summary>
    public void SetChild(int index, bool active)
    {
        if (index < transform.childCount && transform.GetChild(index).gameObject.name != Entity.AxisName)
        {
            transform.GetChild(index).gameObject.SetActive(active);
        }
    }
}
