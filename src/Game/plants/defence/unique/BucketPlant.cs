namespace Lawnguard;

/// <summary>A bucket standing as a blocker; its look dents by thirds of its health.</summary>
[PlantKind(PlantType.BucketPlant)]
public partial class BucketPlant : Plant
{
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
}
