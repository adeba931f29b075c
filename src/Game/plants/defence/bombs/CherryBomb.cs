namespace Lawnguard;

/// <summary>A bomb that blows up once its start animation is over, burning the zombies around it.</summary>
[PlantKind(PlantType.CherryBomb)]
[PlantFacts(PlantType.CherryBomb, FusionBlast = FusionBlast.Cherry)]
public partial class CherryBomb : Plant
{
    bool bombed;

    public override void Start()
    {
        base.Start();
        anim?.Play("Bomb");
    }

    public void PlaySoundStart() => services.PlaySound(SoundType.ReverseExplosion, 0.5f);

    /// <summary>The blast, at the foot raised by half a unit, then the bomb is gone.</summary>
    public void Bomb()
    {
        if (bombed)
        {
            return;
        }
        bombed = true;
        var foot = FootPoint;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y + 0.5f), thePlantRow, CherryBombType.Normal,
            attackDamage, thePlantType, null, true);
        Die(DieReason.Default);
    }

    public override bool OnCrash()
    {
        Bomb();
        return true;
    }
}
