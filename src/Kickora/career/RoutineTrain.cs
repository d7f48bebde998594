namespace Kickora;

/// <summary>One routine-training item: levels bought with the user's points and levels the racing
/// team gives.</summary>
public sealed class RoutineTrain(int id)
{
    private int _userAddLevel;
    private int _clubAddLevel;

    public int Id { get; private set; } = id;

    public int GetLevel() => _userAddLevel + _clubAddLevel;

    public int GetUserAddLevel() => _userAddLevel;

    public int GetClubAddLeve() => _clubAddLevel;

    public void SetClubAddLevel(int level) => _clubAddLevel = level;

    public void AddLevel() => _userAddLevel++;

    /// <summary>Takes back one of the user's levels; false when he placed none.</summary>
    public bool DelLevel()
    {
        if (_userAddLevel <= 0)
        {
            return false;
        }

        _userAddLevel--;
        return true;
    }

    public void Clear()
    {
        _userAddLevel = 0;
        _clubAddLevel = 0;
    }

    public RoutineTrainSaveData Pack() => PackInto(new RoutineTrainSaveData());

    /// <summary>Writes the course's state into a record, every member.</summary>
    public RoutineTrainSaveData PackInto(RoutineTrainSaveData data)
    {
        data.Id = Id;
        data.UserAddLevel = _userAddLevel;
        data.ClubAddLevel = _clubAddLevel;
        return data;
    }

    public void LoadData(RoutineTrainSaveData data)
    {
        Id = data.Id;
        _userAddLevel = data.UserAddLevel;
        _clubAddLevel = data.ClubAddLevel;
    }
}
