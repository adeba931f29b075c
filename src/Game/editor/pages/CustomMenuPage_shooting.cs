/*
 * Works on config, a typed copy of the record's routes that SetUp takes once. The route buttons
 * check the typed plant number, change config, pass the change on through Sync and rebuild one
 * panel per stage with ShowRoute. Numbers typed into those panels reach config only through
 * SaveCurent, which reads them back by position and then calls Store. currentType ties the two
 * halves together: it names the plant whose route the panels show, and ClearShow resets it to
 * Nothing.
 */
using System.Text.Json;

namespace Lawnguard;

/// <summary>
/// The shooting page: the evolution routes of a shooting level, edited by typing a plant number and pressing the
/// buttons. Only the first route of each base plant is edited. The routes are kept in the record's
/// <c>GodShootingConfig</c> as the file holds them; the page edits a typed copy and writes it back whenever the
/// record already holds routes, and at every save.
/// </summary>
public class CustomMenuPage_shooting : CustomMenu_page
{
    /// <summary>
    /// These types mirror the loader's configuration; Read and Store convert between the two
    /// through JSON, so a member renamed on one side alone would no longer carry its value across.
    /// </summary>
    public class EvolutionConfig
    {
        public List<PlantConfigEntry> plants = new();
    }

    public class PlantConfigEntry
    {
        /// <summary>
        /// Holds the plant's enum name as NameOf gives it, not its number, and is compared exactly.
        /// </summary>
        public string key = "";
        public PlantEvolutionConfig value = new();
    }

    public class PlantEvolutionConfig
    {
        public string basePlant = "";
        public List<RouteConfig> routes = new();
    }

    public class RouteConfig
    {
        public string routeName = "";
        public List<StageConfig> stages = new();
        /// <summary>
        /// Parallel to stages: the cost at index i belongs to stage i. The list may be shorter, in
        /// which case ShowRoute shows 0.
        /// </summary>
        public List<int> stageCost = new();
    }

    public class StageConfig
    {
        public string plantType = "";
        public int attackDamage;
        public float attackInterval;
        public int maxHealth;
        public int attackSpeedAdder;
    }

    public InputField? input_plantType;
    /// <summary>
    /// The template for the stage panels. It stays hidden among its own copies, so whoever counts
    /// or clears panels goes through ShownPanels, which leaves it out.
    /// </summary>
    public GameObject? samplePlantInfo;
    public RectTransform? scollContent;
    public EvolutionConfig config = new();
    /// <summary>
    /// Nothing means no route is on display, and CreateStage and SaveCurent then refuse to work.
    /// </summary>
    public PlantType currentType = PlantType.Nothing;

    bool _setUp;

    public override void Start() => SetUp();

    /// <summary>The panel is made hidden with the editor: it sets itself up then, not when first shown.</summary>
    public override void InitPage() => SetUp();

    /// <summary>Takes the record's routes; runs once, when the panel is first created.</summary>
    public void SetUp()
    {
        // InitPage, Start and several button handlers all call this. A second run would replace
        // the page's unsaved changes with the record's routes.
        if (_setUp)
        {
            return;
        }
        _setUp = true;
        config = Read(LevelData.GodShootingConfig);
        samplePlantInfo?.SetActive(false);
        foreach (var entry in config.plants)
        {
            // Enum.TryParse also accepts numeric text and comma-separated names, so digits are
            // refused and the result must be a defined plant. The field ends up with the number of
            // the last key that passes.
            if (Enum.TryParse<PlantType>(entry.key, false, out var kind) && Enum.IsDefined(kind) && !int.TryParse(entry.key, out _))
            {
                input_plantType?.SetTextWithoutNotify(((int)kind).ToString(Culture));
            }
        }
    }

    /// <summary>
    /// The trip through JSON yields separate objects, so edits to the page's copy leave the record
    /// alone until Store. A missing or unconvertible configuration gives an empty one.
    /// </summary>
    static EvolutionConfig Read(PlantEvolutionConfigLoader.EvolutionConfig? stored)
    {
        // The page's copy has every list and name present; both forms are the one file form.
        if (stored != null && JsonRecords.TryFromJson<EvolutionConfig>(JsonRecords.ToJson(stored, false), out var config, out _))
        {
            // A null written in the JSON replaces the initialisers of these types, so the lists
            // and names are filled in again. The rest of the page reads values such as
            // p.value.routes.Count without checking.
            config.plants ??= new();
            config.plants.RemoveAll(static p => p == null);
            foreach (var p in config.plants)
            {
                p.key ??= "";
                p.value ??= new();
                p.value.routes ??= new();
                p.value.routes.RemoveAll(static r => r == null);
                foreach (var r in p.value.routes)
                {
                    r.stages ??= new();
                    r.stages.RemoveAll(static s => s == null);
                    r.stageCost ??= new();
                }
            }
            return config;
        }
        return new EvolutionConfig();
    }

    /// <summary>Writes the routes into the record.</summary>
    void Store()
    {
        // The record receives a fresh object, so later edits to config do not show there until the
        // next Store. If the conversion fails, the record holds null.
        LevelData.GodShootingConfig = JsonRecords.TryFromJson<PlantEvolutionConfigLoader.EvolutionConfig>(
            JsonRecords.ToJson(config, false), out var typed, out _) ? typed : null;
    }

    /// <summary>While the record holds routes, the page's changes are the record's at once.</summary>
    void Sync()
    {
        // A first route created in a record without any therefore stays in config until SaveCurent
        // stores it. Deleting the last route of a record that has some still passes this test, and
        // an empty list is written.
        if (LevelData.GodShootingConfig?.plants is { Count: > 0 })
        {
            Store();
        }
    }

    public bool CheckInput(out PlantType kind)
    {
        SetUp();
        kind = PlantType.Nothing;
        if (!TryInt(input_plantType, out int number))
        {
            Show("输入植物类型不合法，请输入正整数", 3f, buzzer: true);
            return false;
        }
        kind = (PlantType)number;
        // The cast above accepts any integer, so a number that belongs to no plant is caught only
        // here.
        if (!Enum.IsDefined(kind))
        {
            Show("请输入正确的植物编号，可前往图鉴查看", 3f, buzzer: true);
            return false;
        }
        return true;
    }

    static string NameOf(PlantType kind) => kind.ToString();

    /// <summary>
    /// An entry with an empty route list counts as having none, so callers may use routes[0] on any
    /// result that is not null.
    /// </summary>
    PlantConfigEntry? EntryWithRoute(PlantType kind) =>
        config.plants.Find(p => p.key == NameOf(kind) && p.value.routes.Count > 0);

    public void SearchAllRoute()
    {
        SetUp();
        if (config.plants.Count == 0)
        {
            Show("当前没有任何路线，点击“新建路线”来创建", 3f, buzzer: true);
            return;
        }
        var text = new System.Text.StringBuilder("当前全部基础植物：");
        foreach (var entry in config.plants)
        {
            // A key made of digits would parse as a plant too; it is left out of the list.
            if (Enum.TryParse<PlantType>(entry.key, false, out var kind) && !int.TryParse(entry.key, out _))
            {
                text.Append($"{Lawnf.GetName(kind)}({(int)kind}) ");
            }
        }
        Show(text.ToString(), 5f);
    }

    public void SearchRoute()
    {
        if (!CheckInput(out var kind))
        {
            return;
        }
        ShowRoute(kind);
    }

    void ShowRoute(PlantType kind)
    {
        // Also resets currentType, which is set again only at the end. After a failed lookup no
        // route is selected, so a save cannot hit the route shown before. The panels are rebuilt
        // from config and show only what is stored there.
        ClearShow();
        var entry = EntryWithRoute(kind);
        if (entry == null)
        {
            Show("已有编号中未包含此植物，点击“新建路线”新建一个", 3f, buzzer: true);
            return;
        }
        var route = entry.value.routes[0];
        for (int i = 0; i < route.stages.Count; i++)
        {
            var stage = route.stages[i];
            // An unknown plant name becomes Nothing, and the panel then shows the stored text
            // instead of a plant's name.
            var stageKind = Enum.TryParse<PlantType>(stage.plantType, false, out var k) ? k : PlantType.Nothing;
            CreatePlantInfoEditor(stageKind, stage, i < route.stageCost.Count ? route.stageCost[i] : 0);
        }
        if (scollContent != null)
        {
            // Matches the 150 step between panels in CreatePlantInfoEditor: 4 stages need 600.
            scollContent.sizeDelta = new Vector2(scollContent.sizeDelta.X, 150 * route.stages.Count);
        }
        currentType = kind;
    }

    public void CreateRoute()
    {
        if (!CheckInput(out var kind))
        {
            return;
        }
        if (EntryWithRoute(kind) != null)
        {
            Show("已经有该路线了，点击“查询路线”操作", 3f, buzzer: true);
            return;
        }
        string name = NameOf(kind);
        // A new route starts with the base plant itself as its first stage, at a cost of 100, so
        // there is at once a panel to edit.
        config.plants.Add(new PlantConfigEntry
        {
            key = name,
            value = new PlantEvolutionConfig
            {
                basePlant = name,
                routes =
                {
                    new RouteConfig
                    {
                        routeName = "自定义路线：" + name,
                        stages = { new StageConfig { plantType = name } },
                        stageCost = { 100 },
                    },
                },
            },
        });
        Sync();
        ShowRoute(kind);
    }

    public void CreateStage()
    {
        if (!CheckInput(out var kind))
        {
            return;
        }
        if (currentType == PlantType.Nothing)
        {
            Show("你还没有选择路线", 3f, buzzer: true);
            return;
        }
        // The typed number names the plant to add; the route it joins is the one on display.
        var entry = EntryWithRoute(currentType);
        if (entry == null)
        {
            Show("路线异常，请检查存档文件", 3f, buzzer: true);
            return;
        }
        var route = entry.value.routes[0];
        string name = NameOf(kind);
        // A plant may appear once in a route. In a route made by CreateRoute this also refuses the
        // base plant, which is already its first stage.
        if (route.stages.Exists(s => s.plantType == name))
        {
            Show("请勿新增重复植物", 3f, buzzer: true);
            return;
        }
        // Stage and cost are appended together because they are paired by index when shown and
        // saved.
        route.stages.Add(new StageConfig { plantType = name });
        route.stageCost.Add(100);
        Sync();
        // The field held the added plant's number; it goes back to the base plant, so the next
        // search or deletion refers to the route on display.
        input_plantType?.SetTextWithoutNotify(((int)currentType).ToString(Culture));
        ShowRoute(currentType);
    }

    public void DeleteRoute()
    {
        if (!CheckInput(out var kind))
        {
            return;
        }
        string name = NameOf(kind);
        // Removes the whole entry with all its routes, not just the first one that this page
        // edits.
        config.plants.RemoveAll(p => p.key == name);
        Sync();
        Show("已移除路线：" + Lawnf.GetName(kind), 3f);
        ClearShow();
    }

    /// <summary>The shown panels, in order.</summary>
    public List<GameObject> ShownPanels()
    {
        var list = new List<GameObject>();
        var parent = samplePlantInfo?.transform.parent;
        if (parent == null)
        {
            return list;
        }
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i).gameObject;
            if (child != samplePlantInfo)
            {
                list.Add(child);
            }
        }
        return list;
    }

    /// <summary>
    /// Stores the shown panels into the route they were shown for (<see cref="currentType"/>), so the values of
    /// one plant's panels never land in another plant's route; refused while no route is shown.
    /// </summary>
    public void SaveCurent()
    {
        SetUp();
        if (currentType == PlantType.Nothing)
        {
            Show("你还没有选择路线", 3f, buzzer: true);
            return;
        }
        var entry = config.plants.Find(p => p.key == NameOf(currentType));
        if (entry == null || entry.value.routes.Count == 0)
        {
            Show("未找到该植物的路线配置", 3f, buzzer: true);
            return;
        }
        var panels = ShownPanels();
        if (panels.Count == 0)
        {
            Show("没有可保存的数据", 3f, buzzer: true);
            return;
        }
        var route = entry.value.routes[0];
        // A mismatch only warns, and the loop below saves the common part: 3 panels against 2
        // stages store the first 2.
        if (panels.Count != route.stages.Count)
        {
            Show($"警告：面板数量({panels.Count})与阶段数量({route.stages.Count})不匹配", 3f);
        }
        int saved = 0;
        for (int i = 0; i < Math.Min(panels.Count, route.stages.Count); i++)
        {
            var fields = FieldsOf(panels[i]);
            // The five fields are read by position: damage, interval, health, speed adder, cost.
            // CreatePlantInfoEditor fills them in the same order, so a change to one needs the
            // same change in the other.
            if (fields.Count < 5)
            {
                Debug.LogWarning($"面板 {i} 的输入框数量不足");
                continue;
            }
            var stage = route.stages[i];
            // A field that does not parse keeps its stored value, and the stage still counts as
            // saved.
            if (TryInt(fields[0], out int damage))
            {
                stage.attackDamage = damage;
            }
            if (TryFloat(fields[1], out float interval))
            {
                stage.attackInterval = interval;
            }
            if (TryInt(fields[2], out int health))
            {
                stage.maxHealth = health;
            }
            if (TryInt(fields[3], out int adder))
            {
                stage.attackSpeedAdder = adder;
            }
            if (i < route.stageCost.Count && TryInt(fields[4], out int cost))
            {
                route.stageCost[i] = cost;
            }
            saved++;
        }
        // Store rather than Sync, so the routes are written even when the record held none before.
        Store();
        Show($"保存成功！已更新 {saved} 个阶段的数据", 4f);
    }

    static List<InputField> FieldsOf(GameObject panel)
    {
        var list = new List<InputField>();
        if (panel.transform.childCount < 2)
        {
            return list;
        }
        // Child 0 of a panel is the name label and child 1 holds the inputs, at most one taken
        // from each of its children. The order of those children sets the order of the fields.
        var holder = panel.transform.GetChild(1);
        for (int i = 0; i < holder.childCount; i++)
        {
            if (holder.GetChild(i).gameObject.GetComponentInChildren<InputField>(true) is { } field)
            {
                list.Add(field);
            }
        }
        return list;
    }

    public void ClearShow()
    {
        // ShownPanels returns its own list, so panels can be detached while looping. Detaching
        // matters because the next panels take their positions from the number of children left.
        foreach (var panel in ShownPanels())
        {
            panel.transform.SetParent(null, false);
            Destroy(panel);
        }
        currentType = PlantType.Nothing;
    }

    public void CreatePlantInfoEditor(PlantType kind, StageConfig stage, int cost)
    {
        if (samplePlantInfo == null)
        {
            return;
        }
        var panel = Instantiate(samplePlantInfo, samplePlantInfo.transform.parent);
        panel.name = "Stage" + (ShownPanels().Count - 1);
        panel.SetActive(true);
        // The new panel is already counted, hence the minus one: the first sits at -80, the third,
        // index 2, at -80 - 300 = -380.
        int index = ShownPanels().Count - 1;
        RectTransform.Of(panel).anchoredPosition = new Vector2(0, -80 - index * 150);
        if (panel.transform.GetChild(0).gameObject.GetComponent<UIText>() is { } name)
        {
            name.text = kind == PlantType.Nothing ? stage.plantType : Lawnf.GetName(kind);
        }
        var fields = FieldsOf(panel);
        // Same order as SaveCurent reads them, and in the shared Culture, so the numbers are
        // written uniformly.
        string[] values =
        {
            stage.attackDamage.ToString(Culture), stage.attackInterval.ToString(Culture), stage.maxHealth.ToString(Culture),
            stage.attackSpeedAdder.ToString(Culture), cost.ToString(Culture),
        };
        for (int i = 0; i < Math.Min(fields.Count, values.Length); i++)
        {
            fields[i].SetTextWithoutNotify(values[i]);
        }
    }
}
