namespace Lawnguard;

/// <summary>A plant button of the shooting modes: it shows its kind's picture.</summary>
public class ShootingCard : UIButton
{
    public PlantType thePlantType = PlantType.Nothing;

    /// <summary>The picture of the kind.</summary>
    public UIImage? picture;

    PlantType _shown = PlantType.Nothing;

    public override void Update()
    {
        base.Update();
        if (picture != null && _shown != thePlantType)
        {
            _shown = thePlantType;
            picture.sprite = CardPicture.Of(thePlantType);
            picture.enabled = picture.sprite != null;
        }
    }
}
