namespace Lawnguard;

/// <summary>
/// Challenge 184, the second number battle: top-tier plants allowed and offered, no mowers, nearly every zombie
/// entry taken at the start, and a dying zombie comes back as a random zombie one time in three. No rewinds.
/// </summary>
public sealed class NumBattleMecLevel2 : NumBattleMecLevel
{
    public new const string StartTip = "僵尸死亡时有概率复活成随机僵尸";

    public override int Level => (int)ChallengeLevel.NumBattleMecLevel2;

    public NumBattleMecLevel2()
    {
        Name = "数值大战机制2";
    }

    protected override IEnumerable<ZombieType> Group3Rest => TypeMgr.LeaderZombies;

    protected override IEnumerable<object> StartGrants
    {
        get
        {
            foreach (int id in new[] { 9, 1011, 1003, 1004, 1001, 1002, 1006, 1000 })
            {
                yield return (AdvBuff)id;
            }
            foreach (var entry in Lawnf.GetEnumValues<TravelDebuff>())
            {
                if ((int)entry is not (1005 or 3001))
                {
                    yield return entry;
                }
            }
        }
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.boardTag.enableAllTravelPlant = true;
        board.boardTag.disableMower = true;
        board.config.startTip = StartTip;
    }

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        EventManager.AddListener(GameEvent.ZombieDeath, (object z) => Revive(z as Zombie));
    }

    /// <summary>No rewinds here: a zombie in the house loses the level.</summary>
    public override bool GameOver(Board board) => true;

    protected override void AddGroups(SeedLibrary library)
    {
        library.CreateNewTypeofCards(SeedLibrary.UltimateGroup, TravelHelper.EveryPlantWithSubspecies(), static card => TableCard(card, 1f),
            true, SeedLibrary.UltimateGroupLabel);
    }

    /// <summary>One dying zombie in three comes back as a random zombie of the stage; never twice, never a bungee.</summary>
    public void Revive(Zombie? zombie)
    {
        if (zombie == null || zombie.revived || zombie.isMindControlled || Random.Range(0, 3) != 0
            || zombie.theZombieType is ZombieType.BungiZombie or ZombieType.GoldBungiZombie)
        {
            return;
        }
        zombie.Die(2);
        var kinds = SpawnZombies;
        kinds.RemoveAll(TypeMgr.IsLeaderZombie);
        if (kinds.Count == 0)
        {
            return;
        }
        var kind = kinds[Random.Range(0, kinds.Count)];
        if (zombie.Lawn.ZombieFactory?.SetZombie(zombie.theZombieRow, kind, zombie.transform.position.X) is { } made)
        {
            made.revived = true;
        }
    }
}
