/*
 * Turns the buffs held by each row, and then the zombie buffs, into effects on the board.
 * OnGameStart empties the old marks and hands each buff to ApplyRowBuff or ApplyZombieBuff; some
 * act at once, some add a timer to cyclicTimers, and some only enter plants in _marks. A mark has
 * no effect until OnPlantHealed, OnPlantHurt or OnPlantDied is called with a plant that carries
 * it. The teams must be planted before OnGameStart runs, because immediate changes and marks reach
 * only the plants standing then, while timer actions look up their targets again on each run.
 */
namespace Lawnguard;

// What the row buffs and the round's zombie buff do when a round starts: the start actions on the freshly planted
// teams, and the repeating actions of the round.
public partial class EveManager
{
    /// <summary>Every row's buffs in the order they were gained, then the round's zombie buff.</summary>
    public void OnGameStart()
    {
        if (board == null)
        {
            return;
        }
        // The marks of the last round stay until its teams are gone; the new teams are marked again.
        foreach (var marked in _marks.Values)
        {
            marked.Clear();
        }
        // The order counts, since immediate buffs build on each other: a later buff that reads
        // health or attack sees what an earlier one has already changed.
        for (int row = 0; row < newEveData.eveBuffs.Count; row++)
        {
            // Walks a copy, so a change to the row's list while a buff is applied cannot break the
            // loop.
            foreach (var buff in newEveData.eveBuffs[row].ToArray())
            {
                ApplyRowBuff(buff, row);
            }
        }
        foreach (var buff in newEveData.zombieBuffs)
        {
            ApplyZombieBuff(buff);
        }
    }

    List<Plant> RowPlants(int row) => board != null ? Lawnf.GetPlantsByRow(board, row) : new List<Plant>();

    static List<Zombie> RowZombies(int row) => Lawnf.GetZombiesByRow(row, false);

    /// <summary>
    /// Each call adds one more timer and nothing here looks for an equal one, so applying a buff
    /// twice would run its action twice per period.
    /// </summary>
    void Every(float seconds, Action action) => cyclicTimers.Add(new CyclicTimer(seconds, action));

    /// <summary>
    /// The key names the buff behind the value. Repeating actions pass 0 under the same key to take
    /// a bonus back, so they rely on a new value replacing the old one.
    /// </summary>
    static void Modify(Plant plant, PlantDamageAdder key, float value) => plant.ModifyDamage(key, value, false);

    void ApplyRowBuff(EveBuff buff, int row)
    {
        var b = board!;
        switch (buff)
        {
            case EveBuff.强力打击:
                RowPlants(row).ForEach(p => Modify(p, PlantDamageAdder.EveBuff_强力打击, 0.5f));
                break;
            case EveBuff.大蒜:
                // Column 4 is the last of the team columns 0 to 4.
                Lawnf.Get1x1Plants(4, row).ForEach(p => p.garlic = true);
                break;
            case EveBuff.火焰支援:
                // The row is read inside the action, so zombies that arrive after the round starts
                // are reached too.
                Every(15f, () => RowZombies(row).ForEach(z => z.SetJalaed()));
                break;
            case EveBuff.火焰支援II:
                Every(45f, () => b.boardAction.CreateFireLine(row, 1800, false, false, true, null, (PlantType)(-1)));
                break;
            case EveBuff.寒冰支援:
                Every(15f, () => RowZombies(row).ForEach(z => z.SetCold(15f, 0, false)));
                break;
            case EveBuff.寒冰支援II:
                Every(30f, () => RowZombies(row).ForEach(z => z.SetFreeze(5f, 0)));
                break;
            case EveBuff.魅惑支援:
                Every(30f, () => board.ZombieFactory?.SetZombieWithMindControl(row, ZombieType.RandomPlusZombie, Lawnf.GetBoxXFromColumn(0), false));
                break;
            case EveBuff.魅惑支援II:
                Every(45f, () => RowZombies(row).ForEach(z =>
                {
                    // The upper bound is exclusive, so the draw is 0 or 1 and each zombie has an
                    // even chance on every run.
                    if (Random.Range(0, 2) == 0)
                    {
                        z.SetMindControl(0);
                    }
                }));
                break;
            case EveBuff.恶作剧:
                // An empty row gives no zombie to pick; the null check then lets the run pass
                // without effect.
                Every(20f, () => RowZombies(row).GetRandom()?.Garliced(false, false));
                break;
            case EveBuff.有内鬼:
                Every(30f, () =>
                {
                    RowPlants(row + 1).ForEach(p => p.thePlantAttackCountDown += 6f);
                    RowPlants(row - 1).ForEach(p => p.thePlantAttackCountDown += 6f);
                });
                break;
            case EveBuff.五谷丰登:
                Every(60f, () =>
                {
                    foreach (var p in Lawnf.GetAllPlants())
                    {
                        // Heals by a share of full health, not of what is missing: with a maximum
                        // of 300, a plant in the buff's row gets 120 and a plant elsewhere 60.
                        p.Recover((p.thePlantRow == row ? 0.4f : 0.2f) * p.thePlantMaxHealth);
                    }
                });
                break;
            case EveBuff.坚如磐石:
                // Multiplies instead of setting, so it combines with the column 4 buff below: a
                // plant under both ends at 0.8 × 0.2 = 0.16 of its defence.
                RowPlants(row).ForEach(p => p.defence *= 0.8f);
                break;
            case EveBuff.捍卫之力:
                Lawnf.Get1x1Plants(4, row).ForEach(p => p.defence *= 0.2f);
                break;
            case EveBuff.缓慢再生:
                Every(30f, () => RowPlants(row).ForEach(p => p.Recover(0.1f * p.thePlantMaxHealth)));
                break;
            case EveBuff.胜者为王:
                // Points are read once at round start: 3 points give a shield of 150, 0 points a
                // shield of 0.
                RowPlants(row).ForEach(p => p.GetShield(50f * newEveData.points[row]));
                break;
            case EveBuff.嫉妒:
                int top = GetMaxPointIndex();
                // A row that leads on points itself leaves every team unharmed.
                if (top != row)
                {
                    foreach (var p in RowPlants(top))
                    {
                        // Maximum and current health shrink by the same factor, so the plant keeps
                        // its proportion of health; the casts drop fractions.
                        p.thePlantMaxHealth = (int)(p.thePlantMaxHealth * 0.8f);
                        p.thePlantHealth = (int)(p.thePlantHealth * 0.8f);
                        p.UpdateText();
                    }
                }
                break;
            case EveBuff.临时契约:
                // Column 5 lies just past the team columns. The removal is scheduled only if the
                // planting returned a plant.
                if (board.PlantFactory?.SetPlant(5, row, PlantType.UltimateTallNut, null, default, true, true) is { } wall)
                {
                    GameAPP.delayAction?.SetAction(() =>
                    {
                        // The wall may have been destroyed during the delay, so it is checked
                        // again before it is made to die.
                        if (wall.Exists())
                        {
                            wall.Die(Plant.DieReason.Default);
                        }
                    }, 90f);
                }
                break;
            case EveBuff.临时契约II:
                board.PlantFactory?.SetPlant(6, row, PlantType.UltimateChomper, null, default, true, true);
                break;
            case EveBuff.破釜沉舟:
                Every(1f, () =>
                {
                    var plants = RowPlants(row);
                    // Counted afresh each second: the bonus is 2 while one or two plants stand and
                    // falls back to 0 once a third is there.
                    float bonus = plants.Count < 3 ? 2f : 0f;
                    plants.ForEach(p => Modify(p, PlantDamageAdder.EveBuff_破釜沉舟, bonus));
                });
                break;
            case EveBuff.背水一战:
                foreach (var p in RowPlants(row))
                {
                    // Halving comes first, so the damage is 90% of the new maximum: a full plant
                    // with 300 goes to 150 and is then dealt 135.
                    p.thePlantMaxHealth /= 2;
                    p.thePlantHealth /= 2;
                    p.TakeDamage((int)(p.thePlantMaxHealth * 0.9f), Plant.DamageType.Default);
                    Modify(p, PlantDamageAdder.EveBuff_背水一战, 2f);
                }
                break;
            case EveBuff.事不过三:
                // Sets the row's count to 3 at each round start, whatever was left of it.
                newEveData.recoverTimes[row] = 3;
                break;
            case EveBuff.接二连三:
                // The chain bonus is one of the plant's flat modifiers: it is given as the points of attack themselves.
                int a = StrongestAttack(1, row), c = StrongestAttack(2, row);
                // Both strongest attacks are read before either column is changed, so neither
                // bonus feeds the other. With 40 in column 1 and 100 in column 2, column 1 gains
                // 50 and column 2 gains 20.
                Lawnf.Get1x1Plants(1, row).ForEach(p => Modify(p, PlantDamageAdder.EveBuff_接二连三, 0.5f * c));
                Lawnf.Get1x1Plants(2, row).ForEach(p => Modify(p, PlantDamageAdder.EveBuff_接二连三, 0.5f * a));
                break;
            case EveBuff.一路凯歌:
                float lasting = newEveData.longDamageAdder[row];
                RowPlants(row).ForEach(p => Modify(p, PlantDamageAdder.EveBuff_一路凯歌, lasting));
                break;
            case EveBuff.超级高手:
                Lawnf.Get1x1Plants(0, row).ForEach(p => p.Upgrade(1, true, false));
                break;
            case EveBuff.动员兵:
                Every(30f, () =>
                {
                    // Tries columns from 0 upwards and stops at the first that accepts the plant,
                    // so a run adds at most one; a full row adds none.
                    for (int column = 0; column < b.columnNum; column++)
                    {
                        if (board.PlantFactory?.SetPlant(column, row, PlantType.Peashooter, null, default, false, true) != null)
                        {
                            break;
                        }
                    }
                });
                break;
            case EveBuff.公平决斗:
                Every(1f, () => FairDuel(row));
                break;
            case EveBuff.南瓜护卫:
                // The exclusive upper bound keeps the column within 0 to 4.
                board.PlantFactory?.SetPlant(Random.Range(0, 5), row, PlantType.Pumpkin, null, default, true, true);
                break;
            case EveBuff.有福同享 or EveBuff.有难同当 or EveBuff.掉进陷阱了:
                // These buffs change nothing now; the plant event methods below act on the marks.
                Mark(buff, row);
                break;
        }
    }

    // The plants each passive row buff marks; a plant acts on its mark from its own damage, healing and death.
    readonly Dictionary<EveBuff, HashSet<Plant>> _marks = new();

    void Mark(EveBuff buff, int row)
    {
        if (!_marks.TryGetValue(buff, out var marked))
        {
            _marks[buff] = marked = new HashSet<Plant>();
        }
        // Adds to the set, so rows sharing a buff would share one set. Plants placed later in the
        // round stay unmarked.
        marked.UnionWith(RowPlants(row));
    }

    /// <summary>Whether the plant carries the mark of the row buff.</summary>
    public bool Marked(Plant plant, EveBuff buff) => _marks.TryGetValue(buff, out var marked) && marked.Contains(plant);

    /// <summary>
    /// True only if the mark was there, which lets a caller test and use it up in one step.
    /// </summary>
    bool Unmark(Plant plant, EveBuff buff) => _marks.TryGetValue(buff, out var marked) && marked.Remove(plant);

    // The plants of the same column in the given row.
    List<Plant> CellPlants(int column, int row) =>
        board != null && row >= 0 && row < board.rowNum ? Lawnf.Get1x1Plants(column, row) : new List<Plant>();

    /// <summary>A shared blessing: a marked plant's healing heals the plants above and below it by a fifth.</summary>
    public void OnPlantHealed(Plant plant, float amount)
    {
        if (amount <= 0f || !Marked(plant, EveBuff.有福同享))
        {
            return;
        }
        foreach (int row in new[] { plant.thePlantRow - 1, plant.thePlantRow + 1 })
        {
            foreach (var near in CellPlants(plant.thePlantColumn, row))
            {
                // The mark must go before the healing: if that healing is reported back to
                // OnPlantHealed, it stops here instead of passing between neighbours. Healing of
                // 100 gives each neighbour 20.
                Unmark(near, EveBuff.有福同享);
                near.Recover(0.2f * amount);
            }
        }
    }

    /// <summary>A shared hardship: a marked plant's damage hurts the plants below and above it by a fifth.</summary>
    public void OnPlantHurt(Plant plant, int damage)
    {
        if (damage <= 0 || !Marked(plant, EveBuff.有难同当))
        {
            return;
        }
        // The fraction is dropped, so damage of 4 gives a share of 0 and damage of 100 gives 20.
        int share = (int)(0.2f * damage);
        foreach (int row in new[] { plant.thePlantRow + 1, plant.thePlantRow - 1 })
        {
            foreach (var near in CellPlants(plant.thePlantColumn, row))
            {
                // Taken off before the damage, for the same reason as with healing, and also when
                // the share is 0.
                Unmark(near, EveBuff.有难同当);
                if (share > 0)
                {
                    near.TakeDamage(share);
                }
            }
        }
    }

    /// <summary>The trap: a marked plant that dies leaves a hypnotised gatling football zombie where it stood.</summary>
    public void OnPlantDied(Plant plant)
    {
        // Unmark runs first and uses up the mark, so a second report of the same death brings no
        // second zombie.
        if (Unmark(plant, EveBuff.掉进陷阱了) && board.ZombieFactory is { } factory)
        {
            factory.SetZombieWithMindControl(plant.thePlantRow, ZombieType.GatlingFootballZombie, plant.transform.position.X, false);
        }
    }

    static int StrongestAttack(int column, int row)
    {
        // An empty cell yields 0, and so a chain bonus of 0 for the other column.
        int best = 0;
        foreach (var p in Lawnf.Get1x1Plants(column, row))
        {
            best = Math.Max(best, p.attackDamage);
        }
        return best;
    }

    // With only two teams left, the larger loses its first plant every second.
    void FairDuel(int row)
    {
        // Passes only with exactly two brains left, one of them this row's; the pattern also
        // rejects a missing board or manager.
        if (board?.brainManager is not { brains.Count: 2 } brains || brains.BrainOf(row) == null)
        {
            return;
        }
        var mine = RowPlants(brains.brains[0].theRow);
        var theirs = RowPlants(brains.brains[1].theRow);
        if (mine.Count == theirs.Count)
        {
            return;
        }
        // The counts differ here, so the larger list holds at least one plant and index 0 exists.
        var larger = mine.Count > theirs.Count ? mine : theirs;
        var victim = larger[0];
        // The position is read before the plant dies, as the cloud is placed from it afterwards.
        var at = victim.transform.position;
        victim.Die(Plant.DieReason.Default);
        board.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(at.X, at.Y + 0.5f), victim.thePlantRow);
    }

    void ApplyZombieBuff(EveZombieBuff buff)
    {
        switch (buff)
        {
            case EveZombieBuff.一鼓作气:
                Every(2f, () =>
                {
                    foreach (var z in Lawnf.GetAllZombies(false))
                    {
                        // The column is tested first, so the buff is removed only on reaching
                        // column 4 or less. Removal succeeds once per zombie, which keeps the
                        // speed gain from repeating every 2 seconds.
                        if (z.Column <= 4 && z.eveBuffs.Remove(buff))
                        {
                            z.theOriginSpeed += 0.5f;
                        }
                    }
                });
                break;
            case EveZombieBuff.应激反应:
                Every(1f, () =>
                {
                    foreach (var z in Lawnf.GetAllZombies(false))
                    {
                        if (z.eveBuffs.Contains(buff) && z.CurrentFirstHealth < 0.5f * z.TotalFirstHealth)
                        {
                            // Removing the buff makes the gain happen once, even if the zombie
                            // stays below half health.
                            z.eveBuffs.Remove(buff);
                            z.theOriginSpeed += 0.5f;
                        }
                    }
                });
                break;
            case EveZombieBuff.软弱无力:
                Every(1f, () =>
                {
                    foreach (var p in Lawnf.GetAllPlants())
                    {
                        // Checked every second, so a plant healed back to half loses the penalty.
                        // The halving is whole-number: with a maximum of 301 the limit is 150, and
                        // exactly 150 is not weakened.
                        Modify(p, PlantDamageAdder.EveZombieBuff_软弱无力, p.thePlantHealth < p.thePlantMaxHealth / 2 ? -0.5f : 0f);
                    }
                });
                break;
        }
    }
}
