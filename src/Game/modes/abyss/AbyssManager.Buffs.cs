namespace Lawnguard;

// The held buffs: what they add up to, the pool buffs are offered from and the grants.
public partial class AbyssManager
{
    /// <summary>The held buffs' numbers: the whole value and the fraction.</summary>
    public bool TryGetBuff(AbyssBuff buff, out (int whole, float fraction) value) => currentBuffs.TryGetValue(buff, out value);

    public bool Holds(AbyssBuff buff) => currentBuffs.ContainsKey(buff);

    public int LiveCount => Holds(AbyssBuff.生存_聚塑) ? count_live : 0;
    public int ColdCount => Holds(AbyssBuff.寒冰_聚塑) ? count_cold : 0;
    public int HypnoCount => Holds(AbyssBuff.魅惑_聚塑) ? count_hypno : 0;
    public int FireCount => Holds(AbyssBuff.烈焰_聚塑) ? count_fire : 0;
    public int PoisonCount => Holds(AbyssBuff.蒜毒_聚塑) ? count_poison : 0;

    /// <summary>Every adder back to its start and the limits of the frontier with no buff held.</summary>
    public void ResetAdder()
    {
        int a = abyssData.arrivedLevel;
        currentBuffs.Clear();
        zombieSlowMultiplyer = 1f;
        hypnoZombieMultiplyer = 1f;
        cardLessCost = 0;
        damage = strikeRate = strikeDmg = attackSpeed = gloveSpeed = cardSpeed = hammerSpeed = 0f;
        extraSun = BaseExtraSun;
        maxPlantCount = 30 + 2 * a;
        superPlantCount = a;
        ultiPlantCount = a > 10 ? a - 10 : 0;
    }

    /// <summary>The held table, the category counts, the limits and the adders, rebuilt from the record.</summary>
    public void UpdateStatistics()
    {
        ResetAdder();
        count_live = count_cold = count_hypno = count_fire = count_poison = 0;
        foreach (var buff in abyssData.buffs)
        {
            switch (AbyssBuffData.GetBuffTypeFrom(buff))
            {
                case AbyssBuffType.生存: count_live++; break;
                case AbyssBuffType.寒冰: count_cold++; break;
                case AbyssBuffType.魅惑: count_hypno++; break;
                case AbyssBuffType.烈焰: count_fire++; break;
                case AbyssBuffType.蒜毒: count_poison++; break;
            }
        }
        int a = abyssData.arrivedLevel;
        foreach (var buff in abyssData.buffs)
        {
            float v = AbyssBuffData.GetValue(buff);
            int w = (int)v;
            float f = v / 100f;
            // A save that lists a buff twice holds it once.
            if (!currentBuffs.TryAdd(buff, (w, f)))
            {
                continue;
            }
            switch (buff)
            {
                case AbyssBuff.寒冰_聚塑: zombieSlowMultiplyer += f * count_cold; break;
                case AbyssBuff.魅惑_聚塑: hypnoZombieMultiplyer += f * count_hypno; break;
                case AbyssBuff.烈焰_聚塑: damage += f * count_fire; break;
                case AbyssBuff.通用_断水: gloveSpeed += f; break;
                case AbyssBuff.通用_千斤: hammerSpeed += f; break;
                case AbyssBuff.通用_急迫: cardSpeed += f; break;
                case AbyssBuff.通用_折扣: cardLessCost += w; break;
                case AbyssBuff.通用_密植: maxPlantCount += w; break;
                case AbyssBuff.通用_超级 when a >= 6: superPlantCount += 2 * a - 10; break;
                case AbyssBuff.通用_究极 when a >= 11: ultiPlantCount += a - 10; break;
                case AbyssBuff.通用_极速: attackSpeed += f; break;
                case AbyssBuff.通用_强力: damage += f; break;
                case AbyssBuff.通用_专注: strikeRate += f; break;
                case AbyssBuff.通用_迸发: strikeDmg += f; break;
            }
        }
    }

    /// <summary>
    /// The buffs on offer after the level just played: all not held, the level-gated ones only past their level,
    /// and the favoured category twice.
    /// </summary>
    public List<AbyssBuff> GetBuffPool()
    {
        int level = GameAPP.theBoardLevel;
        var held = new HashSet<AbyssBuff>(abyssData.buffs);
        var pool = AbyssBuffData.All.Where(b => !held.Contains(b)).ToList();
        if (level <= 5)
        {
            pool.Remove(AbyssBuff.通用_超级);
        }
        if (level <= 10)
        {
            pool.Remove(AbyssBuff.通用_究极);
        }
        if (level <= 15)
        {
            pool.Remove(AbyssBuff.通用_升级);
        }
        if (favoriteType != AbyssBuffType.无)
        {
            pool.AddRange(pool.Where(b => AbyssBuffData.GetBuffTypeFrom(b) == favoriteType).ToList());
        }
        return pool;
    }

    /// <summary>Grants a chosen buff; the fate buff grants two random ones instead. A held buff is not granted again.</summary>
    public void GetBuff(AbyssBuff buff)
    {
        if (buff == AbyssBuff.通用_命运)
        {
            GetRandomBuff(2);
            return;
        }
        if (abyssData.buffs.Contains(buff))
        {
            return;
        }
        abyssData.buffs.Add(buff);
        UpdateStatistics();
    }

    /// <summary>Grants up to <paramref name="count"/> different random buffs from the pool.</summary>
    public void GetRandomBuff(int count)
    {
        var pool = GetBuffPool();
        pool.RemoveAll(static b => b == AbyssBuff.通用_命运);
        for (int i = 0; i < count && pool.Count > 0; i++)
        {
            var drawn = pool[Random.Range(0, pool.Count)];
            pool.RemoveAll(b => b == drawn);
            abyssData.buffs.Add(drawn);
            UpdateStatistics();
        }
    }

    // The repeating actions of the held buffs.
    void AddBuffTimers(Board board)
    {
        if (TryGetBuff(AbyssBuff.魅惑_支援, out var support) && support.whole > 0)
        {
            AddTimer(support.whole, SendCharmedRow, true);
        }
        if (TryGetBuff(AbyssBuff.烈焰_太阳, out var sun) && sun.whole > 0)
        {
            AddTimer(sun.whole, static b => b.boardPurse.GetSun(25), true);
        }
        if (LiveCount > 0)
        {
            int live = LiveCount;
            GameAPP.delayAction?.SetAction(() => BuildSurvivalWall(board, live), 0f);
        }
        if (ColdCount > 0)
        {
            float seconds = ColdCount;
            AddTimer(20f, b => b.boardAction.CreateFreeze(Vector2.Zero, seconds), false);
        }
        if (HypnoCount > 0)
        {
            AddTimer(DoomInterval(HypnoCount), static b =>
            {
                int row = b.rowNum / 2;
                b.boardAction.SetDoom(b.columnNum - 1, row, false, false, Vector2.Zero, 1800, 3, null, true, PlantType.DoomShroom);
            }, false);
        }
        if (FireCount > 0)
        {
            int fire = FireCount;
            AddTimer(FireBallInterval(fire), b => ZombieBall.RollPlantFireBalls(b, 40 * fire), false);
        }
    }

    /// <summary>Seconds between the fire category's fire balls.</summary>
    public static float FireBallInterval(int fireCount) => 30f + 60f * Math.Max(0f, 1f - fireCount / 10f);

    // A charmed zombie walks out of the first column of every row; until the random zombie has a kind of its own,
    // an ordinary one goes in its place.
    static void SendCharmedRow(Board board)
    {
        if (board.ZombieFactory is not { } factory)
        {
            return;
        }
        float x = Lawnf.GetBoxXFromColumn(0);
        for (int row = 0; row < board.rowNum; row++)
        {
            _ = factory.SetZombieWithMindControl(row, ZombieType.RandomZombie, x, false)
                ?? factory.SetZombieWithMindControl(row, ZombieType.NormalZombie, x, false);
        }
    }

    /// <summary>The walls' share of their maximum health lost at every tick of their timer.</summary>
    public const float SurvivalWallWear = 0.05f;

    // The survival wall: in the last column of every row a lily pad, a pot and a tall ice nut (where the cell takes
    // them); each nut goes to level 3 for free with its health times the count, and wears down on a timer.
    void BuildSurvivalWall(Board board, int live)
    {
        if (!board.Exists() || LawnBoards.LevelOnShow.PlantFactory is not { } factory)
        {
            return;
        }
        var walls = new List<Plant>();
        int column = board.columnNum - 1;
        for (int row = 0; row < board.rowNum; row++)
        {
            factory.SetPlant(column, row, PlantType.LilyPad);
            factory.SetPlant(column, row, PlantType.Pot);
            if (factory.SetPlant(column, row, PlantType.TallIceNut) is { } nut && nut.thePlantType == PlantType.TallIceNut)
            {
                nut.Upgrade(3, true, false);
                nut.thePlantMaxHealth *= live;
                nut.thePlantHealth *= live;
                nut.UpdateText();
                walls.Add(nut);
            }
        }
        AddTimer(3f * live, _ =>
        {
            foreach (var wall in walls)
            {
                if (wall.Exists() && wall.thePlantHealth > 0)
                {
                    wall.TakeDamage((int)(wall.thePlantMaxHealth * SurvivalWallWear));
                    wall.FlashOnce();
                }
            }
        }, false);
    }

    /// <summary>Seconds between the hypnosis category's doom blasts.</summary>
    public static float DoomInterval(int hypnoCount) => 40f + 80f * Math.Max(0f, 1f - hypnoCount / 10f);
}
