namespace Lawnguard;

using Z = ZombieType;

/// <summary>
/// Challenge 185: the player is a zombie lord on a six-row night lawn. Fourteen zombie cards, no plants: a card
/// dropped on a cell plants a lotus that keeps producing that zombie for the player, one every card cooldown.
/// Twenty enemy waves of ordinary zombies, the first 30 s after play begins.
/// </summary>
public sealed class IamZombieBoss : GameLevel.ChallengeLevelData
{
    public const string StartTip = "种植僵尸后，火红莲会持续为你生产僵尸";

    public const int StartSun = 300;

    /// <summary>The first enemy wave's seconds after play begins.</summary>
    public const float FirstWave = 30f;

    public override int Level => (int)ChallengeLevel.IamZombieBoss;

    public IamZombieBoss()
    {
        Name = "我是僵？王";
        SceneType = SceneType.Night_6;
        MaxWave = 20;
    }

    public override List<ZombieType> SpawnZombies => new()
    {
        Z.EndoFlameZombie, Z.NormalZombie, Z.ConeZombie, Z.DriverZombie, Z.SuperJackboxZombie, Z.BucketZombie,
        Z.ElitePaperZombie, Z.HypnoJalapenoZombie, Z.FootballZombie, Z.DoorZombie, Z.PaperZombie,
    };

    public override List<ZombieType> PreselectCards_zombie => new()
    {
        Z.SunNutZombie, Z.TallNutFootballZombie, Z.DollDiamond, Z.ElitePaperZombie, Z.DriverZombie,
        Z.SuperJackboxZombie, Z.KirovZombie, Z.Gargantuar, Z.ProjectileZombie, Z.PeaShooterZombie,
        Z.GatlingPeaZombie, Z.IronPeaZombie, Z.SuperCherryShooterZombie, Z.ProtalZombie,
    };

    /// <summary>A zombie card's cooldown (also its lotus's production interval) and price; none for other kinds.</summary>
    public static (float fullCD, int cost)? CardPrice(ZombieType kind) => kind switch
    {
        Z.ElitePaperZombie or Z.DollDiamond => (30f, 300),
        Z.DriverZombie or Z.Gargantuar or Z.ProtalZombie => (70f, 500),
        Z.KirovZombie or Z.SuperJackboxZombie or Z.SuperCherryShooterZombie => (50f, 400),
        Z.ProjectileZombie => (50f, 150),
        Z.PeaShooterZombie => (10f, 75),
        Z.IronPeaZombie => (20f, 250),
        Z.TallNutFootballZombie or Z.GatlingPeaZombie => (20f, 150),
        Z.SunNutZombie => (15f, 75),
        _ => null,
    };

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.boardTag.imZombieBoss = true;
        board.boardTag.disableSelectCard = true;
        board.boardWaves.timeUntilNextWave = FirstWave;
        board.config.startTip = StartTip;
    }

    public override void OnBoardStart(Board board)
    {
        if (!board.Hud.Exists())
        {
            board.boardPurse.theSun = StartSun;
            return;
        }
        var cards = board.Hud!.Cards;
        foreach (var card in cards)
        {
            if (CardPrice(card.theZombieType) is { } price)
            {
                card.fullCD = price.fullCD;
                card.theSeedCost = price.cost;
            }
        }
        foreach (var card in cards)
        {
            card.CD = card.fullCD;
        }
        board.boardPurse.theSun = StartSun;
    }
}
