namespace Kickora.DataBuilder;

/// <summary>One file of the assets folder as the builder makes it: its path under assets/ and its bytes.</summary>
public sealed record BuiltAsset(string Path, byte[] Bytes);
