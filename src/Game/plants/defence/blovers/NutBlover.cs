namespace Lawnguard;

/// <summary>A clover in a nut's shell: it takes the hits of the plants of its cell, cracks by thirds, and mends slowly when left alone.</summary>
[PlantKind(PlantType.NutBlover)]
[MixRecipe(PlantType.NutBlover, PlantType.WallNut, PlantType.Blover, 61750)]
public partial class NutBlover : Plant
{
    // It guards only the plants of its own cell.
    internal override bool GuardsNeighbour(Plant guarded, int damage) =>
        thePlantColumn == guarded.thePlantColumn && thePlantRow == guarded.thePlantRow && guarded.GuardedBy(this, damage, null);

    /// <summary>Seconds unhurt before it mends one health a physics step.</summary>
    public const float MendAfter = 10f;

    /// <summary>No guard takes its own hits.</summary>
    public override bool Instead(int damage) => false;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override void ReplaceSprite()
    {
        if (transform.childCount > 0)
        {
            Lawnf.ChangeSprite(thePlantHealth, thePlantMaxHealth, transform.GetChild(0).gameObject);
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (lastTakeDamgeTime > MendAfter && thePlantHealth < thePlantMaxHealth)
        {
            thePlantHealth++;
            UpdateText();
            ReplaceSprite();
        }
    }
}
