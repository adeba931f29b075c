namespace Lawnguard.Engine;

/// <summary>What a tile map cell holds. Tiles are shared: many cells refer to one tile.</summary>
public class TileBase
{
    public TileBase(string name) => this.name = name ?? "";

    public string name { get; set; }

    public override string ToString() => $"tile {name}";
}

/// <summary>A tile drawn as a sprite, tinted by its colour and its map's colour.</summary>
public class Tile : TileBase
{
    public Tile(string name, Sprite? sprite = null) : base(name) => this.sprite = sprite;

    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;
}
