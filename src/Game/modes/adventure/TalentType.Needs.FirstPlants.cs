namespace Lawnguard;

// The adventure talents the shooters name; the adventure owner replaces this with the whole list.
public enum TalentType
{
    爽快射击 = 43,
}
