namespace Lawnguard;

// The blast of a jack-in-the-box and of the bombs zombies throw.
public static partial class Lawnf
{
    /// <summary>
    /// A zombie's blast of radius 2 at the position, over its row and the rows beside it. A hypnotised zombie's
    /// blast chars only enemy zombies; any other hurts the plants there (a caltrop excepted) with the plant
    /// damage. Under the hard blast of the night-pool mission a plant inside a pumpkin is spared and only the
    /// pumpkin is hit, for 5000. An enemy blast also breaks the vases it reaches there.
    /// </summary>
    public static void ZombieExplode(Vector2 position, Board? board, bool isMindControlled, int theRow,
        Plant.DamageType damageType, int dmgToZombie, int dmgToPlant)
    {
        Services.App.PlaySound(SoundType.Explosion, 0.5f, 1f);
        ScreenShake.TriggerShake(0.15f);
        CreateParticle.PlayParticle(ParticleType.BombJackbox, new Vector3(position, 0f), theRow, false);
        var rules = BoardRules.Of(board);
        bool hard = rules.StarAdventure.HasAward(AdvantureLevel.NightPool6, MissionResult.First);
        int plantDamage = hard ? 5000 : dmgToPlant;
        int mask = isMindControlled ? LayerMask.GetMask(LayerMaskMgr.Zombie)
            : LayerMask.GetMask(LayerMaskMgr.Plant, LayerMaskMgr.TorchWood, LayerMaskMgr.MindControlledZombie, LayerMaskMgr.Zombie);
        // A rented list of the blast's own: a plant or zombie hit may leave the lawn (or blow up in turn) and ask
        // for a blast of its own meanwhile.
        var struck = BlastHits.Take(position, 2f, mask);
        for (int i = 0; i < struck.Count; i++)
        {
            var hit = struck[i];
            if (!hit.Exists())
            {
                continue;
            }
            if (!isMindControlled && hit.TryGetComponent<Plant>(out var plant))
            {
                if (hit.contactCaptureLayers.value == 0 || Math.Abs(plant.thePlantRow - theRow) > 1 || plant.plantTag.caltropPlant)
                {
                    continue;
                }
                if (hard && plant.Pumpkin != null && !ReferenceEquals(plant.Pumpkin, plant))
                {
                    continue;
                }
                plant.TakeDamage(plantDamage, damageType);
                plant.FlashOnce();
            }
            else if (hit.TryGetComponent<Zombie>(out var zombie))
            {
                if (Math.Abs(zombie.theZombieRow - theRow) > 1)
                {
                    continue;
                }
                if (isMindControlled ? !zombie.isMindControlled : zombie.isMindControlled)
                {
                    zombie.Charred(dmgToZombie, PlantType.Nothing, false, DmgType.Carred);
                }
                else if (!isMindControlled && TravelDebuff(ZombieCurses.变身成丑跳))
                {
                    SurpriseJumper(zombie);
                }
            }
        }
        BlastHits.Give(struck);
        // An enemy blast breaks the vases of its rows within its reach; a charmed zombie's blast hits zombies only.
        if (!isMindControlled)
        {
            ScaryPot.BreakNear(board ?? Board.Instance, position, 2f, 2f, theRow, 1);
        }
    }

    // Under the Travel entry of surprises an enemy blast leaves no jack-in-the-box standing: each it reaches
    // springs up as a jumping jack where it stood.
    static void SurpriseJumper(Zombie zombie)
    {
        if (zombie.beforeDying || zombie.theStatus == ZombieStatus.Dying
            || zombie.theZombieType is not (ZombieType.JackboxZombie or ZombieType.SuperJackboxZombie))
        {
            return;
        }
        float x = zombie.FootPoint.X;
        int row = zombie.theZombieRow;
        zombie.Die(2);
        if (zombie.board?.createZombie?.SetZombie(row, ZombieType.JackboxJumpZombie, x) is { } jumper)
        {
            jumper.isSplited = true;
            jumper.revived = true;
        }
    }
}
