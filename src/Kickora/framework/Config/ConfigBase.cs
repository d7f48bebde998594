namespace Kelmo.Config;

/// <summary>The base of the rows of <see cref="ConfigLoader{T}"/>: the id comes from the column "id".</summary>
public abstract class ConfigBase : IConfig
{
    private int _id;

    public virtual int Id => _id;

    public abstract void FromRow(DataRow row);

    /// <summary>Sets the id from the column "id", then reads the rest of the row.</summary>
    public void LoadRow(DataRow row)
    {
        SetId(row.GetInt32("id"));
        FromRow(row);
    }

    public void SetId(int id) => _id = id;
}
