namespace Lawnguard;

/// <summary>The light over a scene.</summary>
public enum SceneSky
{
    Day,
    Dusk,
    Night,
}

/// <summary>What the lawn's cells are made of (water and stone cells come from the layout).</summary>
public enum SceneGround
{
    Grass,
    Roof,
    Snow,
    Sand,
    Rock,
    Chess,
    Felt,
    Plain,
}

/// <summary>What lies around the lawn.</summary>
public enum SceneSurround
{
    /// <summary>House and path on the left, fence and trees behind, the street on the right.</summary>
    Yard,

    /// <summary>On top of the house: a gable wall on the left, sky above, the neighbour's flat roof on the right.</summary>
    Roof,

    /// <summary>A beach hut and boardwalk on the left, the sea on the right.</summary>
    Beach,

    /// <summary>A basalt cliff on the left, a lava lake on the right, a volcano behind.</summary>
    Volcano,

    /// <summary>A wooden table around a game board.</summary>
    Table,

    /// <summary>A plain rug around the board.</summary>
    Mat,
}

/// <summary>How one scene's background looks: the family it belongs to and the touches that set it apart.</summary>
public sealed record SceneLook(SceneSky sky, SceneGround ground, SceneSurround surround)
{
    /// <summary>Fog rolls over the right of the lawn.</summary>
    public bool fog { get; init; }

    /// <summary>Treasure beach: richer sand, a chest and glints.</summary>
    public bool treasure { get; init; }

    /// <summary>Soap bubbles drift in the air.</summary>
    public bool bubbles { get; init; }

    /// <summary>A billiard table's rails and pockets frame the lawn.</summary>
    public bool billiards { get; init; }

    public static SceneLook For(SceneType scene) => scene switch
    {
        SceneType.Night or SceneType.Night_6 or SceneType.PVPScaryPot => new(SceneSky.Night, SceneGround.Grass, SceneSurround.Yard),
        SceneType.NightPool => new(SceneSky.Night, SceneGround.Grass, SceneSurround.Yard) { fog = true },
        SceneType.Roof or SceneType.Travel_roof or SceneType.Roof_Pool => new(SceneSky.Day, SceneGround.Roof, SceneSurround.Roof),
        SceneType.Travel_roof_dusk or SceneType.RoofPool_dusk => new(SceneSky.Dusk, SceneGround.Roof, SceneSurround.Roof),
        SceneType.NightRoof or SceneType.Travel_roof_night or SceneType.RoofPool_night =>
            new(SceneSky.Night, SceneGround.Roof, SceneSurround.Roof),
        SceneType.Snow or SceneType.Snow_6 or SceneType.SnowPool => new(SceneSky.Day, SceneGround.Snow, SceneSurround.Yard),
        SceneType.NightSnow or SceneType.SnowPool_night => new(SceneSky.Night, SceneGround.Snow, SceneSurround.Yard),
        SceneType.TreasureBeach => new(SceneSky.Day, SceneGround.Sand, SceneSurround.Beach) { treasure = true },
        SceneType.NormalBeach => new(SceneSky.Day, SceneGround.Sand, SceneSurround.Beach),
        SceneType.LavaBeach => new(SceneSky.Dusk, SceneGround.Rock, SceneSurround.Volcano),
        SceneType.LavaPool => new(SceneSky.Dusk, SceneGround.Rock, SceneSurround.Volcano),
        SceneType.Chess => new(SceneSky.Day, SceneGround.Chess, SceneSurround.Table),
        SceneType.BilliardBallDay or SceneType.BilliardBallMidDay =>
            new(SceneSky.Day, SceneGround.Felt, SceneSurround.Yard) { billiards = true },
        SceneType.AutoChess or SceneType.Test_green => new(SceneSky.Day, SceneGround.Plain, SceneSurround.Mat),
        SceneType.Day_bubble => new(SceneSky.Day, SceneGround.Grass, SceneSurround.Yard) { bubbles = true },
        _ => new(SceneSky.Day, SceneGround.Grass, SceneSurround.Yard),
    };
}
