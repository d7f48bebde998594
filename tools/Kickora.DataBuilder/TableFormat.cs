namespace Kickora.DataBuilder;

/// <summary>How a table ships: enciphered CSV text or the binary record layout of its row class.</summary>
public enum TableFormat
{
    Csv,
    Binary,
}
