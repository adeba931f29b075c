/*
 * Keeps two sets of cards: a catalogue with one card per zombie kind, built once by InitPage, and
 * the cards of the current wave, rebuilt by UpdateWaveText whenever the wave changes. A catalogue
 * click creates a spawn in the record and passes that same object to CreateShowCard, whose own
 * click later removes it again. Both meet in the record's orderedSpawns, looked up by wave number,
 * with currentWave choosing the wave. InitPage has to run before settings are loaded, because it
 * supplies the card template.
 */
namespace Lawnguard;

/// <summary>
/// The wave page: fixes the zombies of single waves. A catalogue click adds the kind to the current wave (in the
/// typed row, or any row); a wave card click takes that very spawn out. Every click changes the record at once.
/// </summary>
public class CustomMenuPage_initZombies : CustomMenu_page
{
    public RectTransform? content;
    public RectTransform? content2;
    public UIText? currentWaveText;
    public int currentWave = 1;
    public InputField? input;

    /// <summary>
    /// Stays null when loading fails; UpdateWaveText then still updates the label and clears the
    /// holder, but shows no cards.
    /// </summary>
    ObjectTemplate? _template;

    /// <summary>The typed row, 0-based; −1 (any row) when the field does not hold a number.</summary>
    public int Row => TryInt(input, out int row) ? row - 1 : -1;

    public override void InitPage()
    {
        _template = Resources.Load<ObjectTemplate>(TheCard.SampleCardPath);
        if (_template == null)
        {
            Debug.LogError("无法加载卡片预制体");
            return;
        }
        var zombies = Services.App.Resources?.zombiePrefabs;
        if (zombies == null || content == null)
        {
            return;
        }
        // Rounds the row count up: with 8 cards to a row, 8 kinds give 7 / 8 + 1 = 1 row and 17
        // kinds give 16 / 8 + 1 = 3.
        content.sizeDelta = new Vector2(content.sizeDelta.X, ((zombies.Count - 1) / CustomMenu_page3.CardsPerRow + 1) * CustomMenu_page3.RowHeight);
        int i = 0;
        foreach (var kind in zombies.Keys)
        {
            CreateZombieCard(kind, _template, i++);
        }
    }

    public override void LoadOriginalSettings() => UpdateWaveText();

    public TheCard CreateZombieCard(ZombieType kind, ObjectTemplate template, int index = 0)
    {
        var card = Instantiate(template, content!.transform).GetComponent<TheCard>()!;
        card.gameObject.name = "Zombie" + (int)kind;
        card.theZombieType = kind;
        card.isZombieCard = true;
        card.SetIcon();
        CustomMenu_page3.PlaceFromTop(card.gameObject, CustomMenu_page3.GridPosition(index));
        card.clickEvent.AddListener(c =>
        {
            // currentWave is read at the click, not when the card is made, so one catalogue card
            // serves whichever wave is then selected.
            var spawn = AddZombieTypeToWave(c.theZombieType, currentWave);
            CreateShowCard(spawn, template);
        });
        return card;
    }

    public void UpdateWaveText()
    {
        if (currentWaveText != null)
        {
            currentWaveText.text = $"第{currentWave}波";
        }
        if (content2 != null)
        {
            // The children are collected first because detaching one shifts the indexes of those
            // after it; detaching inside the counting loop would skip cards.
            var old = new List<Transform>();
            for (int i = 0; i < content2.transform.childCount; i++)
            {
                old.Add(content2.transform.GetChild(i));
            }
            foreach (var t in old)
            {
                t.SetParent(null, false);
                Destroy(t.gameObject);
            }
        }
        // Looking at a wave never creates an entry for it; a wave without one just shows an empty
        // holder.
        var entry = LevelData.orderedSpawns.Find(s => s != null && s.wave == currentWave);
        if (entry != null && _template != null)
        {
            InitShowedZombieCards(entry.Zombies);
        }
    }

    public void InitShowedZombieCards(List<ZombieSpawnData> spawns)
    {
        foreach (var spawn in spawns.ToList())
        {
            CreateShowCard(spawn, _template!);
        }
    }

    public TheCard? CreateShowCard(ZombieSpawnData spawn, ObjectTemplate template)
    {
        if (content2 == null)
        {
            return null;
        }
        int index = content2.transform.childCount;
        var card = Instantiate(template, content2.transform).GetComponent<TheCard>()!;
        card.gameObject.name = "Spawn" + index;
        card.theZombieType = spawn.zombieType;
        card.isZombieCard = true;
        card.SetIcon();
        // Only a fixed row is labelled, counted from 1: row 2 reads as 第3行. For -1, any row, the
        // template's own text stays.
        if (spawn.row >= 0 && card.costText != null)
        {
            card.costText.text = $"第{spawn.row + 1}行";
        }
        // Captured now, so the click takes the spawn out of the wave this card was made for, even
        // if currentWave has moved on.
        int wave = currentWave;
        card.clickEvent.AddListener(c =>
        {
            RemoveZombieTypeFromWave(spawn, wave);
            // Must leave the holder before ArrangeShowCards runs, which counts and places the
            // holder's children.
            c.transform.SetParent(null, false);
            Destroy(c.gameObject);
            ArrangeShowCards();
            CursorChange.SetDefaultCursor();
            Services.App.PlaySound(SoundType.Plant2, 0.5f, 1f);
        });
        ArrangeShowCards();
        return card;
    }

    /// <summary>
    /// Lays the wave's cards out in their order, 8 to a row, and sizes the holder to them: a card taken out closes
    /// its gap, so the next card added takes a free place and never covers another.
    /// </summary>
    void ArrangeShowCards()
    {
        var holder = content2!.transform;
        for (int i = 0; i < holder.childCount; i++)
        {
            CustomMenu_page3.PlaceFromTop(holder.GetChild(i).gameObject, CustomMenu_page3.GridPosition(i));
        }
        int n = holder.childCount;
        // Integer division truncates toward zero, so an empty wave gives -1 / 8 + 1 = 1 and the
        // holder keeps the height of one row.
        content2.sizeDelta = new Vector2(content2.sizeDelta.X, ((n - 1) / CustomMenu_page3.CardsPerRow + 1) * CustomMenu_page3.RowHeight);
    }

    public ZombieSpawnData AddZombieTypeToWave(ZombieType kind, int wave)
    {
        var entry = LevelData.orderedSpawns.Find(s => s != null && s.wave == wave);
        // The wave gets its entry with its first zombie, and Add is what makes the new entry part
        // of the record.
        if (entry == null)
        {
            entry = new OrderedSpawn { wave = wave };
            LevelData.orderedSpawns.Add(entry);
        }
        // The row is read from the field at this moment: typing 3 stores 2, and changing the field
        // later does not move spawns already added.
        var spawn = new ZombieSpawnData(kind, Row);
        entry.Zombies.Add(spawn);
        return spawn;
    }

    public void RemoveZombieTypeFromWave(ZombieSpawnData spawn, int wave)
    {
        var entry = LevelData.orderedSpawns.Find(s => s != null && s.wave == wave);
        // An entry emptied this way stays in orderedSpawns with no zombies, and a later add uses
        // it again.
        entry?.Zombies.Remove(spawn);
    }

    public void AddWave()
    {
        // Bounded by the record's present wave count, so a count lowered meanwhile pulls the page
        // back: on wave 20 with maxWave now 10, this goes to 10.
        currentWave = Math.Min(currentWave + 1, LevelData.maxWave);
        UpdateWaveText();
    }

    public void SubWave()
    {
        currentWave = Math.Max(currentWave - 1, 1);
        UpdateWaveText();
    }
}
