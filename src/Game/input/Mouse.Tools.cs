namespace Lawnguard;

/// <summary>
/// The pointer's work with the three lawn tools: taking one from its box, and what the next click on the lawn does
/// with the shovel, the glove and the hammer. Also the pick order of plants and zombies under the pointer.
/// </summary>
public partial class Mouse
{
    /// <summary>The reach of a strike on hammer boards.</summary>
    const float HammerReach = 0.5f;

    /// <summary>Left of this x the pointer is over the tool bank: a click there puts a hammer held for good back.</summary>
    const float ToolBankX = -8f;

    /// <summary>Every collider at the pointer's world point, in hit order.</summary>
    Collider2D[] HitsAtPointer() => Physics2D.OverlapPointAll(MousePosition);

    /// <summary>
    /// The plants among the hits, each once, topmost first: higher layers first, then flying plants, pumpkins and
    /// pots before what stands in them. Plants that never move or leave by a click are left out, and so is a pot
    /// that carries a plant (but a silver pot under a held bean).
    /// </summary>
    public List<Plant> GetPlantsOnMouse(Collider2D[] hits)
    {
        var b = board ?? LawnBoards.LevelOnShow;
        var plants = new List<Plant>();
        foreach (var hit in hits)
        {
            if (hit.GetComponent<Plant>() is not { } plant || plants.Contains(plant))
            {
                continue;
            }
            if (plant.plantTag.flyingPlant && BoardRules.Of(b).Flags.isShooting)
            {
                continue;
            }
            if (KindFacts.Of(plant.thePlantType).GraveBuster || TypeMgr.BigNut(plant.thePlantType))
            {
                continue;
            }
            if (KindFacts.Of(plant.thePlantType).PointerMissesInFlight && plant.theStatus == PlantStatus.CherryJalapeno_fly)
            {
                continue;
            }
            if (SkippedPot(plant))
            {
                continue;
            }
            plants.Add(plant);
        }
        // A stable sort: among equals the earlier hit wins.
        return plants
            .OrderByDescending(p => p.baseLayer)
            .ThenByDescending(p => p.plantTag.flyingPlant)
            .ThenByDescending(p => p.plantTag.pumpkinPlant)
            .ThenByDescending(p => p.plantTag.potPlant)
            .ToList();
    }

    /// <summary>
    /// A pot that carries a plant is not picked: the plant standing in it is. A held bean is the exception for a
    /// silver pot, which it upgrades.
    /// </summary>
    bool SkippedPot(Plant plant) => plant is Pot { carry: true }
        && !(KindFacts.Of(plant.thePlantType).BeanReachesPot && mouseItemType == MouseItemType.Bean);

    /// <summary>The zombies among the hits, bosses that roam the lawn first; the two great bosses never count.</summary>
    public List<Zombie> GetZombiesOnMouse(Collider2D[] hits)
    {
        var zombies = new List<Zombie>();
        foreach (var hit in hits)
        {
            if (hit.GetComponent<Zombie>() is { } zombie && !zombie.IsGiantBoss)
            {
                zombies.Add(zombie);
            }
        }
        return zombies.OrderByDescending(z => TypeMgr.IsBossZombie(z.theZombieType)).ToList();
    }

    /// <summary>
    /// Takes the first tool among the hits: the shovel whenever it is in its box, the glove and the hammer only
    /// when charged. True when a tool was under the pointer, taken or not, for that ends the click.
    /// </summary>
    bool TryTakeTool(Collider2D[] hits)
    {
        foreach (var hit in hits)
        {
            var go = hit.gameObject;
            if (go.GetComponent<ShovelMgr>() is { } shovel)
            {
                if (!shovel.isPickUp)
                {
                    services.PlaySound(SoundType.Shovel, 0.5f, 1f);
                    shovel.PickUp();
                    theItemOnMouse = go;
                }
                return true;
            }
            if (go.GetComponent<Glove>() is { } glove)
            {
                if (!glove.isPickUp && glove.avaliable)
                {
                    services.PlaySound(SoundType.Tap, 0.5f, 1f);
                    glove.PickUp();
                    theItemOnMouse = go;
                }
                return true;
            }
            if (go.GetComponent<HammerMgr>() is { } hammer)
            {
                if (!hammer.isPickUp && hammer.avaliable)
                {
                    services.PlaySound(SoundType.Tap, 0.5f, 1f);
                    hammer.PickUp();
                    theItemOnMouse = go;
                }
                return true;
            }
        }
        return false;
    }

    /// <summary>Sends a click with a held tool to the tool; false when the held object is no tool.</summary>
    bool UseHeldTool(string name)
    {
        switch (name)
        {
            case "Shovel":
                TryToRemovePlant();
                return true;
            case "Glove":
                TryToPickPlant();
                return true;
            case "Hammer":
                TryHammerZombie();
                return true;
            case ReticleName:
                AimClick();
                return true;
            default:
                return UseHeldItem();
        }
    }

    /// <summary>Puts a held tool back into its box; false when the held object is no tool.</summary>
    bool PutDownTool(GameObject item)
    {
        if (item.GetComponent<ShovelMgr>() is { } shovel)
        {
            shovel.PutDown();
            return true;
        }
        if (item.GetComponent<Glove>() is { } glove)
        {
            glove.PutDown();
            return true;
        }
        if (item.GetComponent<HammerMgr>() is { } hammer)
        {
            hammer.PutDown();
            return true;
        }
        return PutDownHeldItem(item);
    }

    /// <summary>
    /// The shovel is used once per take: it goes back, and the topmost plant under the pointer is dug up unless it
    /// is one the level must keep.
    /// </summary>
    public void TryToRemovePlant()
    {
        ShovelMgr.Instance?.PutDown();
        ClearItemOnMouse(false);
        var b = board ?? LawnBoards.LevelOnShow;
        var hits = HitsAtPointer();
        if (BoardRules.Of(b).Flags.isGardenBattle && TryToRemoveGardenPlant(hits))
        {
            return;
        }
        var plants = GetPlantsOnMouse(hits);
        if (BoardRules.Of(b).Flags.pvpRandom)
        {
            plants.RemoveAll(p => p.thePlantRow > 2);
        }
        if (plants.Count == 0)
        {
            return;
        }
        var plant = plants[0];
        if (plant.dieMeansLose)
        {
            return;
        }
        plant.Die(Plant.DieReason.ByShovel);
        if (BoardRules.Of(b).Flags.isGardenBattle)
        {
            ReturnPlantToGarden(plant);
        }
        BoardRules.Of(b).Hooks.OnPlantDug(plant);
        if (BoardRules.Of(b).Flags.isHappyRandom)
        {
            PayBackSun(plant);
        }
        services.PlaySound(SoundType.Plant2, 0.5f, 1f);
    }

    /// <summary>On happy-random boards a dug-up plant gives back small suns by what it cost.</summary>
    public void PayBackSun(Plant plant)
    {
        if (KindFacts.Of(plant.thePlantType).NoSunsWhenDug)
        {
            return;
        }
        int cost = Lawnf.GetUpgradedPlantCost(plant.thePlantType, plant.theLevel);
        if (cost < -199 || (board ?? LawnBoards.LevelOnShow)?.GetComponent<CreateItem>() is not { } items)
        {
            return;
        }
        int suns = Math.Max(cost / 50, -3) + 4;
        for (int i = 0; i < suns; i++)
        {
            items.SetCoin(plant.thePlantColumn, plant.thePlantRow, (int)ItemType.NormalSun, 0, default, true);
        }
    }

    /// <summary>
    /// The empty glove goes back and lifts the topmost plant under the pointer; the plant stays in its cell until
    /// it is set down. A plant the level must keep, or one on the lower half of a mirror board, is not lifted.
    /// </summary>
    public void TryToPickPlant()
    {
        if (theItemOnMouse != null)
        {
            Glove.Instance?.PutDown();
        }
        ClearItemOnMouse(false);
        var b = board ?? LawnBoards.LevelOnShow;
        var hits = HitsAtPointer();
        if (BoardRules.Of(b).Flags.isGardenBattle && TryToPickGardenPlant(b, hits))
        {
            return;
        }
        if (BoardRules.Of(b).ThisLevel.MayLiftFrom(theMouseRow) is { } refusal)
        {
            board.Texts.ShowText(refusal.text ?? "", refusal.seconds, false);
            return;
        }
        var plants = GetPlantsOnMouse(hits);
        plants.RemoveAll(p => KindFacts.Of(p.thePlantType).NeverLifted || (BoardRules.Of(b).Flags.pvpRandom && p.thePlantRow > 2));
        if (plants.Count == 0 || Glove.Instance?.isZombie == true)
        {
            if (Glove.Instance?.isZombie == true)
            {
                TryToPickZombie(hits);
            }
            return;
        }
        var plant = plants[0];
        if (plant.dieMeansLose && b != null && b.rules.Flags is { isSingle: false, newShooting: false })
        {
            board.Texts.ShowText("该模式不能移动需要保护的植物", 5f, false);
            return;
        }
        CreatePlantOnMouse(plant.thePlantType);
        if (theItemOnMouse == null)
        {
            return;
        }
        thePlantOnGlove = plant;
        thePlantTypeOnMouse = plant.thePlantType;
        services.PlaySound(SoundType.SeedLift, 0.5f, 1f);
    }

    /// <summary>
    /// Sets the lifted plant down in the pointer's cell, where it may fuse with what stands there; then the glove
    /// recharges. A refused cell keeps the plant on the glove; a click above the lawn puts it back.
    /// </summary>
    public void TryToSetPlantByGlove()
    {
        var plant = thePlantOnGlove;
        if (!GloveTarget(plant.Exists(), moved: true, out var b, out var factory, out int col, out int row))
        {
            return;
        }
        if (col == plant!.thePlantColumn && row == plant.thePlantRow)
        {
            GloveOnOwnCell(plant, b);
            return;
        }
        if (!b.rules.Chess.GloveMayMove(plant, col, row))
        {
            return;
        }
        var moved = factory.SetPlant(col, row, thePlantTypeOnMouse, plant);
        if (moved == null)
        {
            EventManager.TriggerEvent(GameEvent.PutPlantOnPlant, this);
            return;
        }
        if (Glove.Instance is { } glove)
        {
            glove.fullCD = Lawnf.GetGloveCD(LawnBoards.LevelOnShow);
            var kind = moved.thePlantType;
            bool light = TypeMgr.IsPuff(kind) || TypeMgr.IsPot(kind) || TypeMgr.IsLily(kind) || TypeMgr.FlyingPlants(kind);
            // Light plants leave only a third of the cooldown to wait.
            glove.CD = light && glove.fullCD > 0 ? glove.fullCD * 2 / 3 : 0;
        }
        ClearItemOnMouse(true);
        b.rules.Chess.OnGloveMoved(moved);
    }

    /// <summary>
    /// The swing. On ordinary boards the hammer lets go and its blow lands with the crush; on hammer boards it stays
    /// in the hand and strikes the first zombie within reach at once, until it is put back over the tool bank.
    /// </summary>
    public void TryHammerZombie()
    {
        var hammer = HammerMgr.Instance;
        hammer?.CrushZombie();
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null || !b.rules.Flags.isHammerZombie)
        {
            ClearItemOnMouse(false);
            return;
        }
        if (mouseX < ToolBankX)
        {
            hammer?.PutDown();
            ClearItemOnMouse(false);
            return;
        }
        int mask = LayerMask.GetMask(LayerMaskMgr.Zombie);
        foreach (var hit in Physics2D.OverlapCircleAll(MousePosition, HammerReach, mask))
        {
            if (hit.GetComponent<Zombie>() is not { } zombie || zombie.isMindControlled)
            {
                continue;
            }
            int outer = zombie.theSecondArmorType != Zombie.SecondArmorType.Nothing ? zombie.theSecondArmorMaxHealth
                : zombie.theFirstArmorType != Zombie.FirstArmorType.Nothing ? zombie.theFirstArmorMaxHealth
                : zombie.theMaxHealth;
            zombie.TakeDamage(DmgType.Hammer, outer / 3 + 200);
            hammer?.EffectZombie(zombie);
            CreateParticle.SetParticle(ParticleType.BombCloud_Darkgreen, new Vector3(mouseX, mouseY, 0), zombie.theZombieRow);
            services.PlaySound(SoundType.Bonk, 0.5f, 1f);
            return;
        }
    }
}
