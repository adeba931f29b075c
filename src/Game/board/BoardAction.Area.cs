using System.Collections;

namespace Lawnguard;

// The area actions: doom blasts and their craters, the board-wide freeze, fire lines along a row and the cherry
// blast. Walks over the board's lists go from the end, so entities that die during an action disturb nothing.
public partial class BoardAction
{
    /// <summary>Particle-table slots of the doom looks.</summary>
    public const int DoomSlot = 25, IceDoomSlot = 29, PortalDoomSlot = 116;

    /// <summary>Radius of an ordinary doom blast.</summary>
    public const float DoomRadius = 5f;

    static readonly List<Zombie> s_hit = ScratchLists.List<Zombie>();

    /// <summary>
    /// A doom blast on a cell, or at <paramref name="position"/> when it is not zero: an ice doom freezes and burns
    /// every enemy zombie of the board, an ordinary one burns (or hypnotises, or holds in a portal) those within
    /// its radius; <paramref name="action"/> runs with each zombie an ordinary blast of an ordinary effect hit.
    /// </summary>
    public void SetDoom(int theColumn, int theRow, bool setPit, bool iceDoom, Vector2 position, int damage, int effect,
        Action<Zombie>? action, bool existParticle, PlantType fromType)
    {
        float x, y;
        if (position.LengthSquared() < 1e-10f)
        {
            x = Mouse.GetBoxXFromColumn(theColumn) - 0.3f;
            y = Mouse.GetLandY(x, theRow) + 0.5f;
        }
        else
        {
            x = position.X - 0.3f;
            y = position.Y + 0.3f;
        }
        if (existParticle && !GameAPP.config.distablexplodeFlash)
        {
            int slot = iceDoom ? IceDoomSlot : effect == 4 ? PortalDoomSlot : DoomSlot;
            var cloud = CreateParticle.SetParticle(slot, new Vector3(x, y, 0), 11, false);
            // The true doom blasts without the cloud's flash.
            if (cloud != null && cloud.GetComponent<Doom>() is { sprit: { } flash } doom
                && BoardRules.Of(board).Travel.HasBuff(AdvBuff.真毁))
            {
                EngineObject.Destroy(flash);
                doom.sprit = null;
            }
        }
        if (iceDoom)
        {
            IceDoom(damage, effect, fromType);
        }
        else
        {
            NormalDoom(new Vector2(x, y), damage, effect, action, fromType);
        }
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.DoomShroom, 0.5f);
        if (setPit && !BoardRules.Of(board).Lawn.DoomsLeaveNoCrater)
        {
            SetPit(theColumn, theRow);
        }
    }

    void IceDoom(int damage, int effect, PlantType fromType)
    {
        if (board == null)
        {
            return;
        }
        if (effect == 1)
        {
            board.combat.iceDoomFreezeTime = 10f;
        }
        s_hit.Clear();
        for (int i = board.zombieArray.Count - 1; i >= 0; i--)
        {
            var zombie = board.zombieArray[i];
            if (zombie.Exists() && !zombie.isMindControlled)
            {
                s_hit.Add(zombie);
            }
        }
        foreach (var zombie in s_hit)
        {
            zombie.SetFreeze(5f, 0);
            switch (effect)
            {
                case 3:
                    zombie.Charred(damage, fromType, false, DmgType.MaxDamage);
                    break;
                case 2:
                    int extra = zombie.ShareOfFirstHealth(0.3);
                    zombie.Charred(SaturatingAdd(damage, extra), fromType, false, DmgType.Carred);
                    break;
                default:
                    zombie.Charred(damage, fromType, false, DmgType.Carred);
                    break;
            }
        }
        s_hit.Clear();
        HitLawnItems(-1, damage);
    }

    // A blast's heat on the cell objects: in one row, or on the whole board for row −1, ice blocks take the damage
    // and ladders burn. Walked from the end, as they die.
    void HitLawnItems(int row, int damage)
    {
        var items = board!.griditemArray;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.Exists() || row >= 0 && item!.theItemRow != row)
            {
                continue;
            }
            item!.HitByBlast(damage);
        }
    }

    void NormalDoom(Vector2 centre, int damage, int effect, Action<Zombie>? action, PlantType fromType)
    {
        // Ice blocks lie on the plants' layer.
        var mask = LayerMask.GetMask(LayerMaskMgr.Zombie, "Ladder", LayerMaskMgr.TorchWood, "Default", LayerMaskMgr.Plant);
        foreach (var collider in Physics2D.OverlapCircleAll(centre, DoomRadius, mask))
        {
            if (collider.TryGetComponent<GridLadder>(out var ladder))
            {
                ladder.Die();
                continue;
            }
            if (collider.TryGetComponent<FreezedPlant>(out var block))
            {
                block.TakeDamage(damage, Team.Player);
                continue;
            }
            if (collider.TryGetComponent<DoomTorch>(out var torch))
            {
                // A torch with more than one collider in reach is charged once.
                if (s_charged.Add(torch))
                {
                    torch.Charge(DoomTorchCharge);
                }
                continue;
            }
            if (!collider.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled)
            {
                continue;
            }
            switch (effect)
            {
                case 3:
                    Charm(zombie);
                    break;
                case 4:
                    zombie.SetPortaled(PortalSeconds);
                    zombie.Charred(damage, fromType, false, DmgType.Carred);
                    break;
                default:
                    zombie.Charred(damage, fromType, false, DmgType.Carred);
                    action?.Invoke(zombie);
                    break;
            }
        }
        s_charged.Clear();
    }

    /// <summary>Seconds a portal doom holds each zombie it reaches, and the charge a doom blast gives a doom torch.</summary>
    public const float PortalSeconds = 30f, DoomTorchCharge = 30f;

    static readonly HashSet<DoomTorch> s_charged = ScratchLists.Set<DoomTorch>();

    // A hypnotising doom turns the zombie to the player's side unburnt, in its own colours, and marks it to go off in
    // a doom of its own when it dies; the modes add what they bring with a charmed zombie (人多势众's rider).
    void Charm(Zombie zombie)
    {
        zombie.SetMindControl(0);
        zombie.isDoom = true;
        zombie.doomWithPit = false;
        zombie.UpdateColor(Zombie.ZombieColor.Default);
        BoardRules.Of(board).TravelHooks.OnDoomCharmed(zombie);
    }

    /// <summary>
    /// Kills every plant of the cell that is not a ghost, water cells included, and leaves a crater (a night one on
    /// night lawns), which it returns.
    /// </summary>
    public GameObject? SetPit(int theColumn, int theRow)
    {
        if (board == null)
        {
            return null;
        }
        var plants = board.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            var plant = plants[i];
            if (plant.Exists() && !plant!.isGhost && plant.thePlantColumn == theColumn && plant.thePlantRow == theRow)
            {
                plant.Die(Plant.DieReason.Default);
            }
        }
        var kind = board.rules.Flags.isNight ? GridItemType.CraterNight : GridItemType.CraterDay;
        return GridItem.SetGridItem(board, theColumn, theRow, kind)?.gameObject;
    }

    /// <summary>
    /// Breaks the zombies' fire balls, lets the ice-loving plants heal or charge, and freezes the enemy zombies of
    /// the board for <paramref name="timer"/> seconds (chills them 15 s when it is 0), dealing each 20; flyers and
    /// bungees are only chilled, digging miners untouched.
    /// </summary>
    public void CreateFreeze(Vector2 pos, float timer)
    {
        board?.boardMap.boardEnvironment?.OnFreeze();
        if (board != null)
        {
            BreakFireBalls(board);
            FreezePlants(board);
            s_hit.Clear();
            for (int i = board.zombieArray.Count - 1; i >= 0; i--)
            {
                var zombie = board.zombieArray[i];
                if (zombie.Exists() && !zombie.isMindControlled && zombie.theStatus != ZombieStatus.Dying)
                {
                    s_hit.Add(zombie);
                }
            }
            foreach (var zombie in s_hit)
            {
                FreezeOne(zombie, timer);
            }
            s_hit.Clear();
        }
        services.PlaySound(SoundType.Frozen, 0.5f);
    }

    /// <summary>Ice charges a freeze gives each water and snow plant that stores them, besides the one its chill brings.</summary>
    public const int FreezeCharges = Plant.FreezeCharges;

    // The zombies' rolling fire balls break; a ball the player rolls is spared.
    static void BreakFireBalls(Board board)
    {
        var balls = board.zombieBalls;
        for (int i = balls.Count - 1; i >= 0; i--)
        {
            if (i < balls.Count && balls[i] is { obstacleType: Obstacle.ObstacleType.FireBall } ball && ball.Exists()
                && ball is not ZombieBall { plant: true })
            {
                ball.Die();
            }
        }
    }

    // What a freeze does to the plants: the top-tier nuts heal a tenth of what they miss, the top-tier bamboo
    // forgets its stored damage, the ice tall-nut heals, machine nuts turn to ice (a fire line turns its row's
    // nuts to fire, one by one in WarmFireLover), and the plants that store ice charges gain them.
    static void FreezePlants(Board board)
    {
        var plants = board.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            if (i >= plants.Count || plants[i] is not { } plant || !plant.Exists() || plant.dying)
            {
                continue;
            }
            plant.OnLawnFrozen();
        }
    }

    static void FreezeOne(Zombie zombie, float timer)
    {
        switch (zombie.theStatus)
        {
            case ZombieStatus.Miner_digging:
                return;
            case ZombieStatus.Flying or ZombieStatus.Polo_bigJump or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
                or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake:
                zombie.SetCold(15f, 0, false);
                return;
        }
        switch (KindFacts.Of(zombie.theZombieType).Cold)
        {
            case ElementHit.Passes:
                return;
            case ElementHit.TakesAThird:
                zombie.TakeDamage(DmgType.NormalAll, zombie.ShareOfFirstHealth(1.0 / 3.0), PlantType.Nothing, true);
                return;
        }
        if (timer > 0f)
        {
            zombie.SetFreeze(timer, 0);
        }
        else
        {
            zombie.SetCold(15f, 0, false);
        }
        zombie.TakeDamage(DmgType.NormalAll, 20, PlantType.Nothing, false);
    }

    /// <summary>
    /// Burns a row: the player's fire burns the row's zombies (and bosses in every row); a zombie's fire turns the
    /// row's squash zombies into jalapeno squash zombies and destroys the row's ordinary plants.
    /// </summary>
    public void CreateFireLine(int theFireRow, int damage, bool fromZombie, bool fix, bool shake, Action<Zombie>? action,
        PlantType fromType)
    {
        if (shake)
        {
            ScreenShake.TriggerShake(0.15f);
        }
        services.PlaySound(SoundType.Jalapeno, shake ? 0.5f : 0.2f);
        if (board == null)
        {
            return;
        }
        CreateFireAnim(theFireRow);
        if (!fromZombie)
        {
            BurnRow(theFireRow, damage, fix, action, fromType);
            HitLawnItems(theFireRow, damage);
            board.boardMap.LaidIceRoad(theFireRow)?.Melt();
            WarmFireLovers(theFireRow);
            var rules = BoardRules.Of(board);
            var row = board.boardEntity.plantArray;
            for (int i = row.Count - 1; i >= 0; i--)
            {
                if (row[i] is { } plant && plant.Exists() && plant.thePlantRow == theFireRow)
                {
                    rules.Abyss.OnFireLineOverPlant(plant);
                }
            }
            return;
        }
        board.boardMap.LaidIceRoad(theFireRow)?.Melt();
        var plants = board.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            var plant = plants[i];
            if (plant.Exists() && plant!.thePlantRow == theFireRow)
            {
                if (!plant.OnFireLine())
                {
                    plant.TakeDamage(1_000_000, Plant.DamageType.Default);
                }
            }
        }
    }

    // The plants a fire line feeds instead of burning.
    void WarmFireLovers(int theFireRow)
    {
        var plants = board!.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            if (plants[i] is { } plant && plant.Exists() && plant.thePlantRow == theFireRow)
            {
                plant.OnFireLine();
            }
        }
    }

    /// <summary>
    /// The burns of a fire line: one, or with the torch mastery of the rogue run ten of a third each, a tenth of a
    /// second apart, so the fire lingers on the row.
    /// </summary>
    void BurnRow(int theFireRow, int damage, bool fix, Action<Zombie>? action, PlantType fromType)
    {
        if (board == null || !Lawnf.TravelAdvanced(AdvBuff.Rogue_究极窝炬专精I))
        {
            FireLineDamage(theFireRow, damage, fix, action, fromType);
            return;
        }
        board.StartCoroutine(LingeringBurns(theFireRow, damage / 3, fix, action, fromType));
    }

    IEnumerator LingeringBurns(int theFireRow, int damage, bool fix, Action<Zombie>? action, PlantType fromType)
    {
        for (int tick = 0; tick < 10; tick++)
        {
            if (tick > 0)
            {
                yield return new WaitForSeconds(0.1f);
            }
            FireLineDamage(theFireRow, damage, fix, action, fromType);
        }
    }

    /// <summary>One tick of fire along the row.</summary>
    public void FireLineDamage(int theFireRow, int damage, bool fix, Action<Zombie>? action, PlantType fromType)
    {
        if (board == null)
        {
            return;
        }
        s_hit.Clear();
        for (int i = board.zombieArray.Count - 1; i >= 0; i--)
        {
            var zombie = board.zombieArray[i];
            if (!zombie.Exists() || zombie.theStatus == ZombieStatus.Boss)
            {
                continue;
            }
            bool boss = zombie.IsGiantBoss;
            if (boss || (zombie.theZombieRow == theFireRow && !zombie.isMindControlled))
            {
                s_hit.Add(zombie);
            }
        }
        foreach (var zombie in s_hit)
        {
            switch (KindFacts.Of(zombie.theZombieType).Fire)
            {
                case ElementHit.Dies:
                    zombie.Die(2);
                    break;
                case ElementHit.TakesAThird:
                    zombie.TakeDamage(DmgType.NormalAll, zombie.ShareOfFirstHealth(1.0 / 3.0), fromType, true);
                    break;
                case ElementHit.Passes:
                    break;
                default:
                    zombie.Warm();
                    zombie.Charred(damage, fromType, fix, DmgType.Carred);
                    break;
            }
            BoardRules.Of(board).Abyss.OnFireLineScorched(zombie);
            action?.Invoke(zombie);
        }
        s_hit.Clear();
    }

    /// <summary>
    /// A cherry blast at <paramref name="v"/>: plays its look and sound and returns its settings, already set
    /// off when <paramref name="immediately"/>, else for the caller to adjust and set off.
    /// </summary>
    public BombCherry CreateCherryExplode(Vector2 v, int theRow, CherryBombType bombType, int damage, PlantType fromType,
        Action<Zombie>? action, bool immediately)
    {
        var look = bombType switch
        {
            CherryBombType.Sun => ParticleType.SunBombCloud,
            CherryBombType.Bullet or CherryBombType.BulletAll => ParticleType.BombCloudSmall,
            CherryBombType.IceCharry => ParticleType.BombCloud_blue,
            _ => ParticleType.BombCloud,
        };
        board.Particles?.SetParticle(look, v, 11);
        bool small = bombType is CherryBombType.Bullet or CherryBombType.BulletAll;
        if (!small)
        {
            ScreenShake.TriggerShake(0.15f);
        }
        services.PlaySound(SoundType.CherryBomb, small ? 0.2f : 0.5f);
        var bomb = BombCherry.Take();
        bomb.board = board;
        bomb.bombRow = theRow;
        bomb.bombType = bombType;
        bomb.damageToZombie = damage;
        bomb.zombieAction = action;
        bomb.targetPlant = null;
        bomb.fromType = fromType;
        bomb.bombPosition = v;
        if (immediately)
        {
            bomb.Explode();
        }
        return bomb;
    }

    static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>The template of a row's fire-line flames.</summary>
    public const string FireLinePath = "Particle/Anim/FineLine/FireLine";

    /// <summary>The row's flames: restarted when the row has them, else made from the template and kept.</summary>
    public void CreateFireAnim(int row)
    {
        if (board == null || row < 0 || row >= board.fireLineArray.Length)
        {
            return;
        }
        if (board.fireLineArray[row] is { } line && line.Exists())
        {
            line.gameObject.SetActive(true);
            line.InitFireLine();
            return;
        }
        if (Resources.Load<ObjectTemplate>(FireLinePath) is not { } template)
        {
            return;
        }
        float y = Mouse.GetBoxYFromRow(row) - 0.1f - (board.rowNum == 5 ? 0.3f : 0f);
        var go = EngineObject.Instantiate(template, new Vector3(-6f, y, 0), Quaternion.Identity, board.transform);
        var group = go.GetComponent<SortingGroup>() ?? go.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle" + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        group.sortingOrder = 30000;
        var fire = go.GetComponent<FireLine>() ?? go.AddComponent<FireLine>();
        fire.theFireRow = row;
        board.fireLineArray[row] = fire;
    }

    /// <summary>The look and sound of a fire line along a row, with no damage.</summary>
    public void CreateFireLineVision(int theRow)
    {
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.Jalapeno, 0.5f);
        CreateFireAnim(theRow);
    }

    /// <summary>The small blast of a vision doom: what stands within 1.5 and a row of it of the other side is hurt; a doom-nut takes it all.</summary>
    public void SetSmallDoom(Vector2 position, int theRow, Team team, int damage)
    {
        services.PlaySound(SoundType.DoomShroom, 0.5f);
        ScreenShake.TriggerShake(0.15f);
        board.Particles?.SetParticle(ParticleType.BombCloud_vision_doom, position, 11);
        var plants = new List<Plant>();
        var zombies = new List<Zombie>();
        foreach (var collider in Physics2D.OverlapCircleAll(position, 1.5f, LayerMask.Everything))
        {
            if (collider.GetComponent<Plant>() is { } plant)
            {
                if (collider.contactCaptureLayers.value != 0 && plant.team != team && Math.Abs(plant.thePlantRow - theRow) <= 1)
                {
                    plants.Add(plant);
                }
                continue;
            }
            if (collider.GetComponent<Zombie>() is { } zombie && zombie.team != team && Math.Abs(zombie.theZombieRow - theRow) <= 1
                && zombie.theStatus is not (ZombieStatus.Snokle_inWater or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump))
            {
                zombies.Add(zombie);
            }
        }
        if (plants.Find(p => KindFacts.Of(p.thePlantType).SoaksUpSmallBlasts) is { } nut)
        {
            nut.FlashOnce();
            var foot = nut.axis != null ? nut.axis.position : nut.transform.position;
            CreateParticle.SetParticle(ParticleType.AttackEnergy, foot + new Vector3(0, 0.5f, 0), nut.thePlantRow);
            return;
        }
        foreach (var plant in plants)
        {
            plant.TakeDamage(damage, Plant.DamageType.DoomExplode);
        }
        foreach (var zombie in zombies)
        {
            zombie.TakeDamage(DmgType.Explode, damage, PlantType.Nothing, false);
        }
    }
}
