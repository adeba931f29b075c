namespace Lawnguard;

// The level music that the level start and the quick start use, until the utility library has its own.
public static partial class Lawnf
{
    /// <summary>The music of a board by its flags, else by its scene; some boards keep what plays.</summary>
    public static void SetMusic(Board board)
    {
        var tag = board.boardTag;
        MusicType? music;
        if (tag.isBoss2)
        {
            music = null;
        }
        else if (tag.snowBoss)
        {
            music = MusicType.Snow_boss;
        }
        else if (tag.HorseBoss)
        {
            music = MusicType.Boss;
        }
        else if (tag.fastZombie || tag.isSnake || tag.isLoonGame || tag.isBrick)
        {
            music = MusicType.Loon;
        }
        else if (tag.isConvey)
        {
            InitBoard.SetHud("ConveyorBelt", true);
            music = tag.isBoss ? null : MusicType.UltimateBattle;
        }
        else if (tag.shooting_loon)
        {
            music = MusicType.Loon;
        }
        else
        {
            music = board.sceneType switch
            {
                SceneType.Day or SceneType.Day_6 or SceneType.SuperDay or SceneType.MidDay or SceneType.TreasureBeach
                    or SceneType.LavaBeach or SceneType.NormalBeach => MusicType.Day,
                SceneType.Night or SceneType.Night_6 => MusicType.Night,
                SceneType.Pool or SceneType.SuperPool or SceneType.Test_green or SceneType.ReversalPool or SceneType.BigPool
                    or SceneType.River or SceneType.LavaPool => MusicType.Pool,
                SceneType.NightPool => MusicType.Fog,
                SceneType.Roof or SceneType.Travel_roof or SceneType.Travel_roof_dusk or SceneType.Travel_roof_night => MusicType.Roof_pre,
                SceneType.BilliardBallDay or SceneType.BilliardBallMidDay or SceneType.Chess or SceneType.LongMap => MusicType.Loon,
                SceneType.Snow or SceneType.Snow_6 or SceneType.SnowPool or SceneType.SnowPool_night => MusicType.Snow,
                SceneType.Roof_Pool or SceneType.RoofPool_dusk or SceneType.RoofPool_night => MusicType.RoofPool,
                SceneType.NightSnow => MusicType.NightSnow,
                _ => null,
            };
        }
        if (music is { } track)
        {
            GameAPP.PlayMusic(track);
        }
    }
}
