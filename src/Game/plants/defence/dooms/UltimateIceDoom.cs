namespace Lawnguard;

/// <summary>
/// An aimed doom: picked like a cannon and pointed at a cell, it opens a portal and blasts there, holds the waves
/// and opens a network of shooting portals for 10 s. Doom-shroom cards raise it to level 2: more damage, a longer
/// hold, more portal shots, and at level 2 it seizes the healthiest zombie of the target cell and gives its winter
/// melon back as a card; a level-2 doom left alone goes off on its own cell 10 s later.
/// </summary>
[PlantKind(PlantType.UltimateIceDoom)]
[PlantFacts(PlantType.UltimateIceDoom, Click = PlantClick.FrostAim)]
[MixRecipe(PlantType.UltimateIceDoom, PlantType.UltimateWinterMelon, PlantType.DoomShroom, 80710, InOrder = true)]
public partial class UltimateIceDoom : Plant
{
    // Its own strengthening: one portal group of ten times the shots instead of five.
    const int FocusedPortals = 1;

    /// <summary>The highest level.</summary>
    public const int TopLevel = 2;

    /// <summary>Seconds the portal network lives.</summary>
    public const float PortalLife = 10f;

    static readonly int PortalHash = Animator.StringToHash("portal");

    /// <summary>Body parts whose look shows the level.</summary>
    public List<GameObject> bodies = new();

    /// <summary>The entry portal on the plant and the exit over the target.</summary>
    public GameObject? portalIn, portalOut;

    public int targetColumn, targetRow;

    public override void Start()
    {
        base.Start();
        UpdateSprite();
    }

    /// <summary>The look of its level: the three looks of <see cref="Lawnf.ChangeSprite"/>, fullest at level 0.</summary>
    public void UpdateSprite()
    {
        float value = attributeCount switch { 0 => 3f, 1 => 2f, _ => 1f };
        foreach (var body in bodies)
        {
            if (body.Exists())
            {
                Lawnf.ChangeSprite(value, 3f, body);
            }
        }
    }

    /// <summary>A doom-shroom card planted on it: one level more, up to 2 (which lights a 10 s fuse).</summary>
    public bool LevelUp()
    {
        if (attributeCount >= TopLevel)
        {
            return false;
        }
        attributeCount++;
        if (attributeCount == TopLevel)
        {
            attributeCountdown = 10f;
        }
        UpdateSprite();
        return true;
    }

    /// <summary>The aimed click: the fuse stops and the portal opens towards the cell.</summary>
    public void SetTarget(int column, int row)
    {
        attributeCountdown = 0f;
        anim?.SetTrigger(PortalHash);
        services.PlaySound(SoundType.Portal, 0.5f);
        targetColumn = column;
        targetRow = row;
        float x = Lawnf.GetBoxXFromColumn(column - 1);
        if (portalOut != null)
        {
            portalOut.transform.position = new Vector3(x, Mouse.GetLandY(x, row) + 1f, 0f);
        }
        Clouds();
    }

    public override void SetTargetByMouse(Mouse mouse) => SetTarget(mouse.theMouseColumn, mouse.theMouseRow);

    void Clouds()
    {
        foreach (var end in new[] { portalIn, portalOut })
        {
            if (end != null)
            {
                var at = end.transform.position;
                Lawn.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(at.X, at.Y), 11);
            }
        }
    }

    /// <summary>The end of the portal clip: the blast at the target.</summary>
    public void AnimPortal() => Explode(targetColumn, targetRow);

    public void AnimPreExplode() => services.PlaySound(SoundType.ReverseExplosion, 0.5f);

    public override void AttributeEvent() => Explode(thePlantColumn, thePlantRow);

    public override bool OnCrash()
    {
        Explode(thePlantColumn, thePlantRow);
        return true;
    }

    /// <summary>The blast of its level at a cell, the big portal explosion, the wave hold and the portal network.</summary>
    public void Explode(int column, int row)
    {
        if (dying || Lawn is not { } lawn)
        {
            return;
        }
        Die(DieReason.Default);
        var (damage, hold, shots) = attributeCount switch
        {
            0 => (attackDamage, 1f, 1),
            1 => (3 * attackDamage, 3f, 2),
            _ => (3 * attackDamage, 10f, 8),
        };
        lawn.combat.iceDoomFreezeTime = hold;
        if (attributeCount >= TopLevel)
        {
            Seize(column, row);
            var foot = FootPoint;
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 0.5f), PlantType.UltimateWinterMelon, 0);
        }
        lawn.boardAction.SetDoom(column, row, true, false, Vector2.Zero, damage, 4, null, false, thePlantType);
        float x = Lawnf.GetBoxXFromColumn(column);
        Doom.SetDoom(lawn, new Vector3(x, Mouse.GetLandY(x, row), 0f), DoomType.Portal_big, null, true);
        if (portalIn != null && portalIn.activeSelf)
        {
            Clouds();
        }
        bool focused = lawn.Upgraded(PlantType.UltimateIceDoom, FocusedPortals);
        ConnectPortal.CreatePortalGroups(Lawn, focused ? 1 : 5, focused ? shots * 10 : shots, x, PortalLife, attackDamage);
    }

    // The healthiest zombie standing in the cell is held in a portal for 30 s and burnt.
    void Seize(int column, int row)
    {
        Zombie? strongest = null;
        foreach (var zombie in Lawnf.GetZombiesByRow(row, false))
        {
            if (zombie.Column == column && (strongest == null || zombie.CurrentAllHealth > strongest.CurrentAllHealth))
            {
                strongest = zombie;
            }
        }
        if (strongest != null)
        {
            strongest.SetPortaled(30f);
            strongest.Charred(30 * attackDamage, thePlantType, false, DmgType.Carred);
        }
    }
}
