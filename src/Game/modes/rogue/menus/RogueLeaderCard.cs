namespace Lawnguard;

/// <summary>A leader card of the rogue start menu: the picture of the leader's plant, tinted while selected.</summary>
public class RogueLeaderCard : UIButton
{
    /// <summary>Never read: the start menu reaches its cards itself.</summary>
    public RogueSelectMenu? menu;

    public LeaderType leaderType;

    /// <summary>The image that shows the leader's plant.</summary>
    public UIImage? picture;

    public override void Start()
    {
        base.Start();
        if (picture != null)
        {
            picture.sprite = CardPicture.Of(GetPlantType()) ?? ArtSprites.PlantHead(PlantLook.For(GetPlantType()));
            picture.preserveAspect = true;
        }
    }

    /// <summary>The plant kind named like the leader.</summary>
    public PlantType GetPlantType() => Enum.TryParse<PlantType>(leaderType.ToString(), out var kind) ? kind : PlantType.Nothing;

    public void SetColor(float r, float g, float b, float a)
    {
        if (image != null)
        {
            image.color = new Color(r, g, b, a);
        }
    }
}
