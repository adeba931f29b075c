namespace Lawnguard;

/// <summary>
/// The cob-cannon shell: it hits nothing in flight and lands on its target with a blast that strikes the
/// zombies of three rows; the fire, ice and top-tier shells also fuse the plants they cover with a single-use
/// plant, by planting it onto them.
/// </summary>
[BulletKind(BulletType.Bullet_cannon, BulletType.Bullet_fireCannon, BulletType.Bullet_iceCannon,
    BulletType.Bullet_goldMelonCannon, BulletType.Bullet_ultimateCannon, BulletType.Bullet_ultimateExplodeCannon)]
public class Bullet_cannon : Bullet
{
    /// <summary>Radius of the landing blast.</summary>
    public const float BlastRadius = 2f;

    // The ultimate cannon's strengthening of its shell: four times the blast at its centre.
    const int CentreBlast = 11;

    // The ultimate explode cannon's strengthenings: its popcorn hits three times as hard; its shell sets off the
    // cherry bombs and jalapenos it lands on.
    internal const int HotPopcorn = 11, Overloaded = 12;

    static readonly List<Collider2D> s_found = ScratchLists.List<Collider2D>();
    static readonly List<Plant> s_plants = ScratchLists.List<Plant>();
    static readonly List<FreezedPlant> s_blocks = ScratchLists.List<FreezedPlant>();

    public override void InitData()
    {
        base.InitData();
        if (shadow != null)
        {
            shadow.enabled = false;
        }
        if (col != null)
        {
            col.enabled = false;
        }
    }

    bool Melon => theBulletType is BulletType.Bullet_melonCannon or BulletType.Bullet_goldMelonCannon;

    bool NearRow(int row) => Math.Abs(row - theBulletRow) <= 1;

    /// <summary>A burning blow: it leaves a charred corpse when it kills.</summary>
    void Burn(Zombie zombie, int amount) => zombie.Charred(amount, fromType, false, DmgType.Carred);

    public override void HitLand()
    {
        hit = true;
        if (!Melon)
        {
            ScreenShake.TriggerShake(0.15f);
            services.PlaySound(SoundType.DoomShroom, 0.5f, 1f);
        }
        var zombies = RentZombieList();
        s_plants.Clear();
        Gather(zombies);
        var target = new Vector3(cannonPos.X, cannonPos.Y, 0f);
        var lawn = Lawn;
        switch (theBulletType)
        {
            case BulletType.Bullet_cannon:
                CreateParticle.SetParticle(ParticleType.CannonSplat, target, theBulletRow, false);
                Strike(zombies, z => Burn(z, Damage));
                break;
            case BulletType.Bullet_fireCannon:
                CreateParticle.SetParticle(ParticleType.CannonSplat, target, theBulletRow, false);
                Strike(zombies, z =>
                {
                    z.SetJalaed();
                    Burn(z, Damage);
                });
                FuseCovered(PlantType.Jalapeno, null, rowTest: true);
                break;
            case BulletType.Bullet_iceCannon:
                CreateParticle.SetParticle(ParticleType.CannonSplat, target, theBulletRow, false);
                Strike(zombies, z =>
                {
                    Burn(z, Damage);
                    z.SetFreeze(5f, 0);
                });
                FuseCovered(PlantType.IceShroom, null, rowTest: true);
                break;
            case BulletType.Bullet_melonCannon:
                CreateParticle.SetParticle(ParticleType.MelonSplat, target, theBulletRow, true);
                Strike(zombies, z => Hurt(z, DmgType.NormalAll, Damage));
                Bullet_melon_Sound();
                break;
            case BulletType.Bullet_goldMelonCannon:
                Strike(zombies, z => Hurt(z, DmgType.NormalAll, Damage));
                CreateParticle.SetParticle(ParticleType.MelonSplat_gold, target, theBulletRow, true);
                Bullet_melon_Sound();
                break;
            case BulletType.Bullet_ultimateCannon:
                CreateParticle.SetParticle(ParticleType.CannonSplat, target, theBulletRow, false);
                int blow = Lawn.Upgraded(PlantType.UltimateCannon, CentreBlast) ? Saturate(4.0 * Damage) : Damage;
                Strike(zombies, z => Burn(z, blow));
                Blasts?.SetDoom(0, 0, false, true, cannonPos, Damage, 2, null, true, fromType);
                if (!FusionGate(lawn))
                {
                    foreach (var plant in Lawnf.GetAllPlants())
                    {
                        if (!plant.plantTag.potPlant && !plant.plantTag.pumpkinPlant)
                        {
                            s_plants.Add(plant);
                        }
                    }
                    FuseCovered(PlantType.IceShroom, PlantType.DoomShroom, rowTest: false);
                }
                break;
            case BulletType.Bullet_ultimateExplodeCannon:
                CreateParticle.SetParticle(ParticleType.CannonSplat, target, theBulletRow, false);
                int struck = Strike(zombies, z =>
                {
                    z.SetJalaed();
                    Burn(z, Damage);
                });
                ThrowPopcorn(struck);
                if (!FusionGate(lawn))
                {
                    Overload();
                    FuseCovered(PlantType.CherryBomb, PlantType.Jalapeno, rowTest: false);
                }
                break;
        }
        ReturnZombieList(zombies);
        s_plants.Clear();
        Die();
    }

    void Bullet_melon_Sound() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f, 1f);

    // What the blast covers: zombies (tested later), plants but pots and pumpkins, and, except for melon shells,
    // ice blocks and ladders within one row: a block takes the shell's damage once, however many boxes it has;
    // a ladder breaks.
    void Gather(List<Zombie> zombies)
    {
        int mask = LayerMask.GetMask(LayerMaskMgr.Zombie, LayerMaskMgr.Plant, LayerMaskMgr.TorchWood, "Default");
        Physics2D.OverlapCircle(cannonPos, BlastRadius, s_found, mask);
        foreach (var collider in s_found)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie))
            {
                if (!zombies.Contains(zombie))
                {
                    zombies.Add(zombie);
                }
            }
            else if (collider.GetComponentInParent<Plant>() is { } plant)
            {
                if (!plant.plantTag.potPlant && !plant.plantTag.pumpkinPlant && !s_plants.Contains(plant))
                {
                    s_plants.Add(plant);
                }
            }
            else if (!Melon && collider.GetComponentInParent<GridItem>() is { } item && NearRow(item.theItemRow))
            {
                if (item is FreezedPlant block)
                {
                    if (!s_blocks.Contains(block))
                    {
                        s_blocks.Add(block);
                        block.TakeDamage(Damage, Team.Player);
                    }
                }
                else if (item.theItemType == GridItemType.Ladder)
                {
                    item.Die();
                }
            }
        }
        s_found.Clear();
        s_blocks.Clear();
    }

    int Strike(List<Zombie> zombies, Action<Zombie> blow)
    {
        int struck = 0;
        foreach (var zombie in zombies)
        {
            if (zombie.Exists() && !zombie.isMindControlled && NearRow(zombie.theZombieRow))
            {
                blow(zombie);
                struck++;
            }
        }
        return struck;
    }

    /// <summary>Fewest popcorn pieces an explode shell throws up.</summary>
    public const int LeastPopcorn = CannonExplodeSplat.LeastPieces;

    // As many pieces as zombies the blast struck, at least six, each with half the shell's damage.
    void ThrowPopcorn(int struck)
    {
        if (Lawn is { } lawn)
        {
            CannonExplodeSplat.Throw(lawn, transform.position, theBulletRow, Damage, fromType, struck);
        }
    }

    // With the overload buff a covered cherry bomb or jalapeno is used up in a long fire: ten cherry blasts around
    // it, or ten fire waves over every row, each of eighteen times the shell's damage.
    void Overload()
    {
        if (!Lawn.Upgraded(PlantType.UltimateExplodeCannon, Overloaded) || Lawn is not { } lawn)
        {
            return;
        }
        int h = Saturate(18.0 * Damage);
        var from = fromType;
        for (int i = s_plants.Count - 1; i >= 0; i--)
        {
            var plant = s_plants[i];
            if (!plant.Exists() || plant.thePlantType is not (PlantType.CherryBomb or PlantType.Jalapeno))
            {
                continue;
            }
            bool cherry = plant.thePlantType == PlantType.CherryBomb;
            var centre = plant.FootPoint + new Vector3(0f, 0.5f, 0f);
            s_plants.RemoveAt(i);
            plant.Die(Plant.DieReason.ByMix);
            Doom.SetDoom(lawn, centre, DoomType.Fire, null, true);
            FireDoomAction(new Vector2(centre.X, centre.Y), h);
            for (int k = 0; k < 10; k++)
            {
                GameAPP.delayAction?.SetAction(() =>
                {
                    if (!lawn.Exists())
                    {
                        return;
                    }
                    if (cherry)
                    {
                        var p = new Vector2(centre.X + Random.Range(-2f, 2f), centre.Y + 0.5f + Random.Range(-2f, 2f));
                        lawn.boardAction?.CreateCherryExplode(p, Mouse.GetRowFromY(p.X, p.Y), CherryBombType.Normal, h, from, null, true);
                    }
                    else
                    {
                        for (int row = 0; row < lawn.rowNum; row++)
                        {
                            lawn.boardAction?.CreateFireLine(row, h, false, false, true, null, from);
                        }
                    }
                }, 0.2f * k);
            }
        }
    }

    static readonly List<Collider2D> s_fireDoom = ScratchLists.List<Collider2D>();

    /// <summary>A burning blow on every uncharmed zombie touching a circle of radius 5 around the centre, in any row.</summary>
    public void FireDoomAction(Vector2 center, int amount)
    {
        Physics2D.OverlapCircle(center, 5f, s_fireDoom, zombieLayer);
        var done = RentZombieList();
        foreach (var collider in s_fireDoom)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && !done.Contains(zombie))
            {
                done.Add(zombie);
            }
        }
        s_fireDoom.Clear();
        foreach (var zombie in done)
        {
            Burn(zombie, amount);
        }
        ReturnZombieList(done);
    }

    // No plant is fused once the board sends no more zombies and none is left.
    bool FusionGate(Board? lawn) => lawn != null && Rules.Questions.SendsNoZombies && lawn.Counts.enermyCount == 0;

    // Plants the single-use kind onto each covered plant that has a recipe with it (else with the second kind);
    // the planting road fuses them. Nothing is charged.
    void FuseCovered(PlantType first, PlantType? second, bool rowTest)
    {
        var lawn = Lawn;
        if (lawn == null || (theBulletType != BulletType.Bullet_ultimateCannon && FusionGate(lawn)))
        {
            return;
        }
        var planter = lawn.GetComponent<CreatePlant>();
        if (planter == null)
        {
            return;
        }
        foreach (var plant in s_plants.ToArray())
        {
            if (!plant.Exists() || (rowTest && !NearRow(plant.thePlantRow)))
            {
                continue;
            }
            PlantType? with = MixData.TryGetMix(plant.thePlantType, first, out _, true) ? first
                : second is { } other && MixData.TryGetMix(plant.thePlantType, other, out _, true) ? other : null;
            if (with is { } kind)
            {
                planter.SetPlant(plant.thePlantColumn, plant.thePlantRow, kind, null, default, false, true);
            }
        }
    }
}
