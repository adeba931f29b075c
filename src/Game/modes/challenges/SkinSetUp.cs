using static Lawnguard.LevelBuffs;

namespace Lawnguard;

/// <summary>The skin levels' rules.</summary>
[LevelFamilySetUp(LevelType.SkinLevel, nameof(Apply))]
[LevelScene(LevelType.SkinLevel, nameof(Scene))]
public static class SkinSetUp
{
    /// <summary>Skin levels are played hard and fast: the hardest difficulty for as long as the level runs.</summary>
    public static void Apply(BoardSetUp s, int number)
    {
        var board = s.board;
        BoardSetUp.HoldDifficulty(BoardSetUp.HardestDifficulty);
        board.boardWaves.timeUntilNextWave = 3;
        board.config.waveInterval = 10;
        board.config.zombieHealthMultiplier = 1.4f;
        s.AllTravelPlants();
        Buffs(至极手速);
        switch (number)
        {
            case 1:
                s.NoBank();
                board.boardTag.isConvey = true;
                s.NoChoice();
                break;
            case 2:
                board.boardPurse.theSun = 1000;
                s.NoChoice();
                break;
            case 3:
                Buffs(腐化);
                s.NoBank();
                board.boardTag.freeGloveZombie = true;
                board.boardTag.isConvey = true;
                s.NoChoice();
                break;
        }
    }

    // The third skin level plays at night; the others by day.
    static SceneType Scene(int number) => number == 3 ? SceneType.Night_6 : SceneType.Day;
}
