namespace Kindling.Game;

/// <summary>A film in which a copy of the real player can take the part of the authored figure.</summary>
public interface IReplaceUnitInCinematic
{
    void ReplaceToUnit(AbstractUnit unit);
}
