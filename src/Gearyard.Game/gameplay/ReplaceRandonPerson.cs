namespace Gearyard.Game;

/// <summary>Holds a stop's spots for swapping waiting people; it does nothing with them.</summary>
public class ReplaceRandonPerson : Behaviour
{
    public PeoplePositions? peoplePositions;
}
