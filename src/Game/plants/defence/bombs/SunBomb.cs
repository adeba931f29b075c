namespace Lawnguard;

/// <summary>
/// The sun bomb: a cherry bomb whose blast drops a sun for every zombie it hits. It blows up as soon as it is
/// set, and when a zombie crushes it.
/// </summary>
[PlantKind(PlantType.SunBomb)]
[PlantFacts(PlantType.SunBomb, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.SunBomb, PlantType.SunFlower, PlantType.CherryBomb, 60040)]
public partial class SunBomb : Plant
{
    bool _blown;

    public override void Start()
    {
        base.Start();
        anim?.Play("Bomb");
    }

    /// <summary>Event at the start of the fuse.</summary>
    public void PlaySoundStart() => services.PlaySound(SoundType.ReverseExplosion, 0.5f, 1f);

    /// <summary>The blast: a sun cherry explosion half a unit above its foot, then the bomb is gone.</summary>
    public void Bomb()
    {
        if (_blown || Lawn is not { } board)
        {
            return;
        }
        _blown = true;
        var foot = FootPoint;
        board.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y + 0.5f), thePlantRow, CherryBombType.Sun,
            attackDamage, thePlantType, null, true);
        Die(DieReason.Default);
    }

    public override bool OnCrash()
    {
        Bomb();
        return true;
    }
}
