namespace Lawnguard;

/// <summary>
/// A corn umbrella whose slap sets off a cherry blast on each zombie it pushes; it keeps a cherry energy that
/// cherry heals around it fill and that shields the plants around it from hits.
/// </summary>
[PlantKind(PlantType.CherryUmbrella)]
[PlantFacts(PlantType.CherryUmbrella, ChargedByCherryHeals = true)]
[MixRecipe(PlantType.CherryUmbrella, PlantType.Umbrellaleaf, PlantType.CherryBomb, 61430)]
public partial class CherryUmbrella : CornUmbrella
{
    // Two points of its charge turn a neighbour's hit away.
    internal override bool GuardsNeighbour(Plant guarded, int damage)
    {
        if (attributeCount < 2)
        {
            return false;
        }
        attributeCount -= 2;
        FlashOnce();
        UpdateText();
        guarded.ShowShield(ParticleType.Shield);
        return true;
    }

    /// <summary>The plain catch and throw back, without the mission count, reward or super-cherry cost.</summary>
    public override void Block(Bullet bullet)
    {
        bullet.hit = true;
        StartCoroutine(DelayBlock(bullet));
        StartBlock("block");
        MoveToTop(bullet);
    }

    public override void BlockEffect(Zombie zombie)
    {
        zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
        var box = zombie.GetComponent<Collider2D>();
        Vector2 at = box != null ? box.bounds.center : new Vector2(zombie.transform.position.X, zombie.transform.position.Y);
        Lawn?.boardAction.CreateCherryExplode(new Vector2(at.X, at.Y), zombie.theZombieRow, CherryBombType.Bullet, attackDamage,
            thePlantType, null, true);
    }

    protected override bool ShowsEnergy => true;
}
