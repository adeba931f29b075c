/*
 * Finds lines of matching plants, clears them and refills the lawn. MatchPlantUpdate takes the
 * plants that came to rest in plantToMatch, collects their lines into groups and passes the
 * members to ClearPlant, which may run a skill and queue further plants in plantToClear. The
 * survivors then fall and new plants are supplied; when these land they come back through
 * plantToMatch, which makes the cascade. BejeweledUpdate works apart from this: it tries swaps on
 * the board to give a hint and to learn whether a move is left.
 */
namespace Lawnguard;

// Match resolution, clearing, the skills and refilling of the match-3 lawn.
public partial class BejeweledManager
{
    public const int SpecialDamage = 1800;

    List<Plant> NewGroup()
    {
        if (_spareGroups.Count > 0)
        {
            var g = _spareGroups[^1];
            _spareGroups.RemoveAt(_spareGroups.Count - 1);
            return g;
        }
        return new List<Plant>();
    }

    /// <summary>The match sound's pitch for a combo: the major scale up to 8, then 2.0199301.</summary>
    public float MatchPitch(int comboNumber) =>
        pitchDic.TryGetValue(comboNumber, out int s) ? MathF.Pow(1.05946f, s) * 1.01f : MaxPitch;

    /// <summary>Suns dropped by a group of <paramref name="size"/> that is group number <paramref name="c"/> (from 0) of a cascade.</summary>
    public static int GroupSuns(int c, int size) => c + (size <= 3 ? 1 : size == 4 ? 2 : 3);

    public void MatchPlantUpdate()
    {
        if (board == null)
        {
            return;
        }
        _taken.Clear();
        foreach (var group in _groups)
        {
            group.Clear();
            _spareGroups.Add(group);
        }
        _groups.Clear();
        foreach (var plant in plantToMatch)
        {
            // Two plants of one line may both be in plantToMatch; _taken keeps that line from
            // being counted as two groups.
            if (!plant.Exists() || plant.dying || _taken.Contains(plant))
            {
                continue;
            }
            Lawnf.GetBejeweledConnect(board, plant, _line);
            if (_line.Count == 0)
            {
                continue;
            }
            var group = NewGroup();
            foreach (var member in _line)
            {
                if (!group.Contains(member))
                {
                    group.Add(member);
                    _taken.Add(member);
                }
            }
            _groups.Add(group);
        }
        bool handled = false;
        foreach (var group in _groups)
        {
            var first = group[0];
            if (!first.Exists())
            {
                continue;
            }
            // Column and row are read now, since the first plant may be gone by the time the suns
            // drop there.
            int n = group.Count, column = first.thePlantColumn, row = first.thePlantRow;
            foreach (var member in group)
            {
                handled = true;
                // A line of four leaves its first plant at level 1, five or more at level 3. If
                // that plant already has a level it is cleared like the rest, which sets off its
                // effect instead of upgrading it again.
                if (member == first && first.theLevel == 0 && n >= 4)
                {
                    first.Upgrade(n == 4 ? 1 : 3, true, false);
                    services.PlaySound(SoundType.Diamond, 0.3f, 1f);
                    continue;
                }
                ClearPlant(member);
            }
            int c = combo;
            combo = c + 1;
            matchCount++;
            // The third group of a cascade has c = 2; with four plants it drops 2 + 2 = 4 suns.
            int suns = GroupSuns(c, n);
            for (int i = 0; i < suns; i++)
            {
                DropSun(column, row);
            }
        }
        if (matchCount >= maxMatchCount && !board.over)
        {
            board.over = true;
            Lawnf.SetAward(board, Vector2.Zero, true, false);
        }
        if (plantToClear.Count > 0)
        {
            // ClearPlant can add to plantToClear, and a HashSet throws when it grows while being
            // enumerated, hence the loop over a copy.
            _clearCopy.Clear();
            _clearCopy.AddRange(plantToClear);
            foreach (var plant in _clearCopy)
            {
                ClearPlant(plant);
            }
            plantToClear.Clear();
        }
        if (handled)
        {
            // The fifth group of a cascade gives 7 semitones, 1.05946^7 × 1.01, about 1.51. Volume
            // is half the pitch, so both rise together. The combo is at least 1 here, because a
            // handled group has just raised it.
            float p = MatchPitch(combo);
            services.PlaySound(SoundType.Points, p * 0.5f, p);
            tipTime = TipSeconds;
            // Falling first leaves the gaps at the top of each column; supplying first would put
            // new plants into the holes under the survivors.
            MoveRestPlantsInBejaw();
            SupplyPlantsInBejaw();
        }
        plantToMatch.Clear();
    }

    void DropSun(int column, int row) => board.ItemFactory?.SetCoin(column, row, 0, 0);

    /// <summary>A plant leaves the match board; a special one sets off its effect first.</summary>
    public void ClearPlant(Plant plant)
    {
        // A plant can be reached twice, through its group and through an effect; the second call
        // does nothing once it is dying.
        if (!plant.Exists() || plant.dying)
        {
            return;
        }
        // Position, row, level and kind are copied before Die because the effects below run after
        // it.
        var foot = plant.FootPoint;
        int row = plant.thePlantRow, level = plant.theLevel;
        var kind = plant.thePlantType;
        plant.Die(Plant.DieReason.ByBejeweled);
        board.Particles?.SetParticle(ParticleType.RandomCloud_small, new Vector2(foot.X, foot.Y + 0.5f), row);
        int skill = GetIndexFromUpgrades(kind);
        if (level == 3)
        {
            // Level 3 goes for plants of its own kind, level 1 for those of its row. Both only
            // queue them, with a sun each; MatchPlantUpdate clears the queue once its groups are
            // done.
            foreach (var other in Lawnf.GetPlants(kind, board!, true))
            {
                if (!other.Exists() || other.dying)
                {
                    continue;
                }
                plantToClear.Add(other);
                var at = other.FootPoint;
                board?.boardAction.CreateCherryExplode(new Vector2(at.X, at.Y + 0.5f), other.thePlantRow,
                    CherryBombType.Normal, SpecialDamage, kind, null, true);
                DropSun(other.thePlantColumn, other.thePlantRow);
            }
            RunSkill(skill, plant, foot, row, true);
        }
        else if (level == 1)
        {
            RunSkill(skill, plant, foot, row, false);
            if (board != null)
            {
                foreach (var other in Lawnf.GetPlantsByRow(board, row))
                {
                    if (other.Exists() && !other.dying)
                    {
                        plantToClear.Add(other);
                        DropSun(other.thePlantColumn, other.thePlantRow);
                    }
                }
                board.boardAction.CreateFireLine(row, SpecialDamage, false, false, true, null, kind);
            }
        }
    }

    void RunSkill(int skill, Plant plant, Vector3 foot, int row, bool upgraded)
    {
        // The index is that of the plant's chain in Upgrades; a kind in no chain gives -1 and runs
        // no skill.
        switch (skill)
        {
            case 0:
                Skill_1(plant, foot, upgraded);
                break;
            case 1:
                Skill_2(plant, foot, upgraded);
                break;
            case 2:
                Skill_3(upgraded);
                break;
            case 3:
                Skill_4(row, upgraded);
                break;
            case 4:
                Skill_5(plant, upgraded);
                break;
        }
    }

    /// <summary>
    /// The ring shots: five rings of 36 bullets around the plant, each flying freely along its own heading. Free
    /// shots ignore rows, so they hit every zombie they cross whatever row they were made in.
    /// </summary>
    public void Ring(Plant plant, Vector3 foot, BulletType type)
    {
        if (board.BulletFactory is not { } factory)
        {
            return;
        }
        for (int i = 0; i < 5; i++)
        {
            for (int degrees = 0; degrees < 360; degrees += 10)
            {
                // The angle serves as both the place on the ring and the heading, so bullets fly
                // outward. Ring radii are 0, 0.5, 1, 1.5 and 2: with i = 2 and 90 degrees the
                // bullet starts 1 above the centre, which lies 0.5 above the foot.
                float t = degrees * MathF.PI / 180f;
                var bullet = factory.SetBullet(foot.X + 0.5f * i * MathF.Cos(t), foot.Y + 0.5f + 0.5f * i * MathF.Sin(t), 2, type,
                    BulletMoveWay.Free);
                if (bullet == null)
                {
                    continue;
                }
                bullet.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t);
                bullet.Damage = plant.attackDamage;
            }
        }
    }

    public void Skill_1(Plant plant, Vector3 foot, bool upgraded) =>
        Ring(plant, foot, upgraded ? BulletType.Bullet_firePea_yellow : BulletType.Bullet_pea);

    public void Skill_2(Plant plant, Vector3 foot, bool upgraded) =>
        Ring(plant, foot, upgraded ? BulletType.Bullet_snowPuff : BulletType.Bullet_puff);

    public void Skill_3(bool upgraded)
    {
        if (board != null && Resources.Load<ObjectTemplate>(upgraded ? "Items/BigSuperStar" : BigStar.TemplatePath) is { } star)
        {
            Instantiate(star, board.transform);
        }
    }

    public void Skill_4(int row, bool upgraded)
    {
        if (board?.boardAction is not { } action)
        {
            return;
        }
        if (!upgraded)
        {
            action.CreateFireLine(row, SpecialDamage, false, false, true, null, PlantType.FireNut);
            return;
        }
        for (int r = 0; r < board.rowNum; r++)
        {
            action.CreateFireLine(r, SpecialDamage, false, false, true, null, PlantType.TallFireNut);
        }
    }

    public void Skill_5(Plant plant, bool upgraded)
    {
        if (board == null || board.BulletFactory is not { } factory)
        {
            return;
        }
        var from = plant.shoot != null ? plant.shoot.position : plant.transform.position;
        var start = new Vector2(from.X, from.Y);
        foreach (var zombie in board.zombieArray)
        {
            // Mind-controlled zombies and those whose status fails InLandStatus get no shot; each
            // of the others gets its own bullet, aimed with its velocity.
            if (!zombie.Exists() || zombie!.isMindControlled || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            var arc = Lawnf.CalculateProjectileWithSpeed(start, zombie.Velocity, zombie.ColliderPosition, 1.5f);
            var bullet = factory.SetBullet(start.X, start.Y, zombie.theZombieRow,
                upgraded ? BulletType.Bullet_butter_iron : BulletType.Bullet_kernal_iron, BulletMoveWay.Throw);
            if (bullet == null)
            {
                continue;
            }
            bullet.Vx = arc[1];
            bullet.Vy = arc[2];
            bullet.detaVy = -arc[3];
            bullet.Damage = plant.attackDamage;
        }
    }

    /// <summary>
    /// Snapshot of one column for MoveRestPlantsInBejaw, indexed by row; its fixed length caps the
    /// rows handled at 64.
    /// </summary>
    readonly Plant?[] _column = new Plant?[64];
    readonly bool[] _pits = new bool[64];

    /// <summary>Every column's plants drop past pits to the lowest free cells; pits keep their place.</summary>
    public void MoveRestPlantsInBejaw()
    {
        if (board == null)
        {
            return;
        }
        int rows = Math.Min(board.rowNum, _column.Length);
        for (int c = 0; c < maxColumn; c++)
        {
            // The column is read whole before anything moves, so the loop below does not meet a
            // plant it has already moved.
            for (int r = 0; r < rows; r++)
            {
                _column[r] = First(c, r);
                _pits[r] = board.gridSystem.HasPit(c, r);
            }
            // Higher row numbers are lower on the lawn: t is the lowest cell still to fill, while
            // r climbs from the bottom. With five rows, a pit in row 3 and plants in rows 0 and 2,
            // the plant of row 2 goes to 4, t skips the pit to 2, and the plant of row 0 goes
            // there.
            int t = rows - 1;
            for (int r = rows - 1; r >= 0; r--)
            {
                while (t >= 0 && _pits[t])
                {
                    t--;
                }
                if (t < 0)
                {
                    break;
                }
                if (_column[r] is not { } plant)
                {
                    continue;
                }
                if (t != r)
                {
                    // The cell changes at once while the picture stays up, and SetPlantFall lets
                    // it catch up. RemovePlant comes before the new row is set, while the plant's
                    // row still names the cell it leaves.
                    board.gridSystem.RemovePlant(plant, c, r);
                    plant.thePlantRow = t;
                    board.gridSystem.AddPlant(plant, c, t);
                    SetPlantFall(plant);
                }
                t--;
            }
        }
    }

    readonly List<Plant> _fresh = new();

    /// <summary>New plants drop into every column's empty cells from above the lawn, or in step with a falling top plant.</summary>
    public void SupplyPlantsInBejaw()
    {
        if (board == null)
        {
            return;
        }
        for (int c = 0; c < maxColumn; c++)
        {
            Plant? top = null;
            for (int r = 0; r < board.rowNum && top == null; r++)
            {
                top = First(c, r);
            }
            bool topFalling = top != null && plantToFall.Contains(top);
            _fresh.Clear();
            for (int r = board.rowNum - 1; r >= 0; r--)
            {
                if (board.gridSystem.HasPit(c, r) || First(c, r) != null)
                {
                    continue;
                }
                if (topFalling)
                {
                    if (SetPlant(c, r, 10) is { } follower)
                    {
                        var foot = follower.FootPoint;
                        // This replaces the height from the offset of 10. The newcomer stands 1.67
                        // above the falling top plant for each row between them, so one for row 0
                        // over a top in row 2 starts 3.34 higher.
                        follower.AdjustPosition(new Vector3(foot.X, top!.FootPoint.Y + Math.Abs(top.thePlantRow - r) * 1.67f, foot.Z));
                    }
                }
                else if (SetPlant(c, r, 0) is { } fresh)
                {
                    _fresh.Add(fresh);
                }
            }
            if (_fresh.Count == 0)
            {
                continue;
            }
            float lowest = float.MaxValue;
            foreach (var plant in _fresh)
            {
                lowest = MathF.Min(lowest, plant.FootPoint.Y);
            }
            foreach (var plant in _fresh)
            {
                var foot = plant.FootPoint;
                // The whole batch is raised by one amount, which keeps its spacing and puts the
                // lowest plant at height 4: feet at 1 and 2.67 become 4 and 5.67.
                plant.AdjustPosition(new Vector3(foot.X, foot.Y + 4f - lowest, foot.Z));
            }
        }
    }

    bool _showHint;

    /// <summary>The hint every 7.5 s and, every few seconds, the check that a move is left.</summary>
    public void BejeweledUpdate()
    {
        if (board == null)
        {
            return;
        }
        tipTime -= Time.deltaTime;
        bejeweledTimer -= Time.deltaTime;
        _showHint = false;
        if (tipTime < 0f)
        {
            tipTime = TipSeconds;
            _showHint = true;
        }
        bool found = false;
        if (_showHint || bejeweledTimer < 0f)
        {
            var plants = board.boardEntity.plantArray;
            // One scan serves both timers. It stops at the first possible move, since that clears
            // _showHint and sets found.
            for (int i = 0; i < plants.Count && (_showHint || (bejeweledTimer < 0f && !found)); i++)
            {
                if (plants[i] is { } plant && plant.Exists() && !plant.dying && CheckMatch(plant, _showHint))
                {
                    found = true;
                    _showHint = false;
                }
            }
        }
        if (bejeweledTimer < 0f)
        {
            if (!found)
            {
                board.Texts.ShowText(DeadBoardText, 5f, false);
                Invoke(nameof(RefrashBejeweldPlant), 3f);
                // The refresh comes after 3 s and the next check after 6 s, so the new plants get
                // 3 s before they are judged.
                bejeweledTimer = 6f;
            }
            else
            {
                bejeweledTimer = 3f;
            }
        }
    }

    /// <summary>
    /// Only the right neighbour and the one in the next row are tried; the left and upper pairs are
    /// covered when the scan reaches those neighbours.
    /// </summary>
    public bool CheckMatch(Plant plant, bool tip) =>
        CheckSwapMatch(plant, First(plant.thePlantColumn + 1, plant.thePlantRow), tip)
        || CheckSwapMatch(plant, First(plant.thePlantColumn, plant.thePlantRow + 1), tip);

    public bool CheckSwapMatch(Plant plant1, Plant? plant2, bool tip)
    {
        if (plant2 == null)
        {
            return false;
        }
        // The line search works on the real board, so the swap is made for real and must be undone
        // before returning, or a hint would rearrange the lawn. The second plant is searched only
        // if the first has no line, so one hint flashes one line.
        ExchangePlant(plant1, plant2);
        bool match = CheckPlantMatch(plant1, tip) || CheckPlantMatch(plant2, tip);
        ExchangePlant(plant1, plant2);
        return match;
    }

    public bool CheckPlantMatch(Plant plant, bool tip)
    {
        if (Lawnf.GetBejeweledConnect(board, plant, _line).Count == 0)
        {
            return false;
        }
        if (tip)
        {
            HeighLightPlant(_line);
        }
        return true;
    }

    public static void HeighLightPlant(List<Plant> plants)
    {
        foreach (var plant in plants)
        {
            plant.flashCountDown = 3f;
        }
    }
}
