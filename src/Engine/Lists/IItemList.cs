namespace Engine.Lists;

/// <summary>What a data store tells the list it feeds when its items change.</summary>
public interface IItemList
{
    int ItemsCount { get; }

    void ResetItems(int count);

    void InsertItems(int index, int count);

    void RemoveItems(int index, int count);
}
