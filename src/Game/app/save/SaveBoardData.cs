namespace Lawnguard;

/// <summary>The board part of a level save.</summary>
public class SaveBoardData
{
    public BoardStatistics? boardStatistics;
    public SceneType sceneType;

    /// <summary>True in a real snapshot; a cleared save is no save, though its best round still counts.</summary>
    public bool isBoardSaved;

    public int theBoardSun;
    public int theBoardMoney;
    public float theBoardPoints;
    public int theCurrentSurvivalRound;

    /// <summary>The best round ever saved for the level.</summary>
    public int theEndlessSurvivalMaxRound;

    /// <summary>Reserved: always 0.</summary>
    public long startTime;

    public List<JigSawData> jigSawDatas = new();
}
