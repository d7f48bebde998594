namespace Kickora;

/// <summary>A row that may come from one of several files of one table: <see cref="tableIndex"/> is that file's position, from 0.</summary>
public partial class MutipleTableConfig : BaseConfig
{
    public int tableIndex;
}
