namespace Lawnguard;

// The level music that the level start and the quick start use, until the utility library has its own.
public static partial class Lawnf
{
    /// <summary>The music of a board by its flags, else by its scene; some boards keep what plays.</summary>
    public static void SetMusic(Board board)
    {
        MusicType? music;
        var tune = board.rules.Menus.Tune;
        if (tune.belt)
        {
            InitBoard.SetHud("ConveyorBelt", true);
        }
        if (tune.own)
        {
            music = tune.music;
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
