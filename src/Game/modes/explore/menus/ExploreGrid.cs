/*
 * Holds the preset plants of one lawn cell and draws them as small pictures. The maker calls
 * SetBox first, because SetPlant copies box into each record; it then replays the stored plants
 * through SetPlant, the same path a left click takes with the plant chosen in the almanac.
 * SetPlant adds to plantData and images together, and Clear empties both, so their counts match.
 * When saving, the maker reads plantData directly.
 */
using Lawnguard.Explore;

namespace Lawnguard;

/// <summary>A lawn cell of the level maker: up to four plants placed on it, shown as small pictures.</summary>
public class ExploreGrid : Behaviour, IPointerDownHandler
{
    public const int MostPlants = 4;

    public Vector2Int box;
    public readonly List<PrePlantData> plantData = new();
    public readonly List<UIImage> images = new();
    public ExploreMakeMenu? menu;

    public override void Start() => menu ??= GetComponentInParent<ExploreMakeMenu>();

    /// <summary>The cell's column and row from its place among the grid's cells, ten to a row; every other cell grey.</summary>
    public void SetBox()
    {
        // Cell 24 gives column 4, row 2; the sum 6 is even, so it turns grey. Cell 23 gives 3 and
        // 2, sum 5, and keeps its colour. The order of the children therefore defines the lawn.
        int n = transform.GetSiblingIndex();
        box = new Vector2Int(n % 10, n / 10);
        if ((box.x + box.y) % 2 == 0 && GetComponent<UIImage>() is { } image)
        {
            image.color = new Color(0.75f, 0.75f, 0.75f, image.color.a);
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        switch (eventData.button)
        {
            case PointerEventData.InputButton.Right:
                Clear();
                break;
            case PointerEventData.InputButton.Left:
                SetPlant(ExploreMakeMenu.selectedPlantType);
                break;
        }
    }

    public void Clear()
    {
        plantData.Clear();
        foreach (var image in images)
        {
            if (image.Exists())
            {
                Destroy(image.gameObject);
            }
        }
        images.Clear();
    }

    public void SetPlant(PlantType plantType)
    {
        if (plantData.Count >= MostPlants)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        // -1 means no plant has been chosen, so the click does nothing. A full cell has already
        // buzzed above, chosen plant or not.
        if ((int)plantType == -1)
        {
            return;
        }
        var picture = UIFactory.CreateImage("Plant" + plantData.Count, this, Color.white, null, new Vector2(400, 400));
        // The picture lies over the cell, so it must let presses through to the cell's own
        // handler.
        picture.raycastTarget = false;
        SetIcon(picture, plantType);
        images.Add(picture);
        plantData.Add(new PrePlantData { thePlantType = plantType, theColumn = box.x, theRow = box.y });
        UpdateImages();
    }

    /// <summary>
    /// Sizes the longer side to 400 and leaves the shrinking to UpdateImages. Without a card
    /// picture the image stays as it was, but SetPlant still records the plant.
    /// </summary>
    public static void SetIcon(UIImage picture, PlantType plantType)
    {
        if (CardPicture.Of(plantType) is not { } sprite)
        {
            return;
        }
        picture.sprite = sprite;
        float w = Math.Max(1, sprite.width), h = Math.Max(1, sprite.height);
        float k = 400f / Math.Max(w, h);
        picture.rectTransform.sizeDelta = new Vector2(w * k, h * k);
    }

    /// <summary>
    /// Indexed by the number of pictures minus one; each row holds the offsets from the cell's
    /// middle.
    /// </summary>
    static readonly Vector2[][] s_places =
    {
        [Vector2.Zero],
        [new(-25, 0), new(25, 0)],
        [new(-25, 25), new(25, 25), new(-25, -25)],
        [new(-25, 25), new(25, 25), new(-25, -25), new(25, -25)],
    };

    /// <summary>One picture in the middle; two to four share the cell at half size.</summary>
    public void UpdateImages()
    {
        if (images.Count == 0)
        {
            return;
        }
        var places = s_places[Math.Min(images.Count, MostPlants) - 1];
        // A lone picture's longer side is 400 * 0.18 = 72 units; shared ones get 36, which fits
        // offsets 50 apart.
        float scale = images.Count == 1 ? 0.18f : 0.09f;
        for (int i = 0; i < images.Count && i < places.Length; i++)
        {
            images[i].rectTransform.anchoredPosition = places[i];
            images[i].transform.localScale = new Vector3(scale, scale, 1);
        }
    }
}
