namespace Lawnguard;

/// <summary>
/// A squash that crushes quietly and, when its landing is over, pays out cards by what it crushed: squash cards,
/// a jalapeno squash card for a big crush, or its own card back when it crushed nothing.
/// </summary>
[PlantKind(PlantType.Squalour)]
[PlantFacts(PlantType.Squalour, Mods = PlantMods.Sword, Reach = PlantReach.Underwater | PlantReach.PassesOverDying, Skins = new[] { "Plants/Squash/Squalour/Squalour1",
    "Plants/Squash/Squalour/Squalour2/Squalour2" })]
public partial class Squalour : Squash
{
    /// <summary>Set on its alternative looks: it lands one unit short and crushes one unit ahead.</summary>
    public bool skin;

    public int squashCount;

    public bool squashed;

    public override void Awake()
    {
        base.Awake();
        skin |= transform.Find("Body/Neck/Head/Skin") != null;
    }

    public override void Sound() { }

    public override void ActionOnZombie(Zombie zombie)
    {
        base.ActionOnZombie(zombie);
        squashed = true;
        squashCount++;
    }

    protected override Vector2 Landing(float x, float y, bool hasTarget) => skin ? new(x - 1f, y) : base.Landing(x, y, hasTarget);

    public override void AttackZombie()
    {
        if (!skin)
        {
            base.AttackZombie();
            return;
        }
        transform.position += new Vector3(1f, 0f, 0f);
        base.AttackZombie();
        transform.position -= new Vector3(1f, 0f, 0f);
    }

    public override void AnimSquashOver() => LourDie();

    /// <summary>The end of its landing: the cards it earned, then it is gone.</summary>
    public void LourDie()
    {
        var lawn = Lawn;
        var factory = Lawn.PlantFactory;
        if (GameAPP.developerMode && lawn != null && factory != null)
        {
            factory.SetPlant(thePlantColumn, thePlantRow, PlantType.Squalour, null, default, true, true);
            for (int c = thePlantColumn - 1; c <= thePlantColumn + 1; c++)
            {
                for (int r = thePlantRow - 1; r <= thePlantRow + 1; r++)
                {
                    if (c >= 0 && c < lawn.columnNum && r >= 0 && r < lawn.rowNum)
                    {
                        factory.SetPlant(c, r, PlantType.JalaSquash, null, default, true, true);
                    }
                }
            }
        }
        var foot = FootPoint;
        var at = new Vector2(foot.X, foot.Y - 0.5f);
        if (squashed)
        {
            if (squashCount > 2)
            {
                Lawnf.SetDroppedCard(Lawn, at, PlantType.JalaSquash, 0);
            }
            for (int i = 0; i < Math.Min(squashCount, 3); i++)
            {
                Lawnf.SetDroppedCard(Lawn, at, PlantType.Squash, 0);
            }
        }
        else
        {
            Lawnf.SetDroppedCard(Lawn, at, PlantType.Squalour, 0);
        }
        Die(DieReason.Default);
    }
}
