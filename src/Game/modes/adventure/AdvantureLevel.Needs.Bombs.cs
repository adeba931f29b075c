namespace Lawnguard;

// The star-adventure levels the defensive plants name; the adventure owner replaces this with the whole list.
public enum AdvantureLevel
{
    Default = 0,
    Day6 = 6,
    Pool2 = 26,
}
