using System.Numerics;
using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>
/// A named drawing effect with named float, colour and vector properties, shared or copied per image.
/// The UI knows these effects: <see cref="CircleHole"/> (a flat colour "_Color" with a transparent
/// circle of radius "_Radius" at "_Center", canvas units from the image's centre),
/// <see cref="Spotlight"/> (the same hole at "_Center" with a soft dark surround),
/// <see cref="Grey"/> (desaturated) and <see cref="Brightness"/> (colours times "_Brightness").
/// Renderers draw what they do not know as if there were no material.
/// </summary>
public sealed class Material(string shader)
{
    public const string CircleHole = "UI/CircleHole";
    public const string Spotlight = "UI/Spotlight";
    public const string Grey = "UI/Grey";
    public const string Brightness = "UI/Brightness";
    public const string FlowingLight = "UI/FlowingLight";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);

    private static readonly Dictionary<string, Func<Material>> Library = new(StringComparer.Ordinal)
    {
        ["Materials/Image"] = () => With(Brightness, "_Brightness", 1f),
        ["Materials/Grey"] = () => new Material(Grey),
        ["Materials/Fluxay"] = () => new Material(FlowingLight),
        ["Materials/CircleHole"] = () => With(CircleHole, "_Radius", 0f),
        ["Materials/Spotlight"] = () => With(Spotlight, "_Radius", 120f),
    };

    public string Shader { get; } = shader;

    /// <summary>A new material by its resource path ("Materials/Image", "Materials/Grey",
    /// "Materials/Fluxay", "Materials/CircleHole", "Materials/Spotlight"); none for an unknown path.</summary>
    public static Material? Load(string path) => Library.TryGetValue(path, out var make) ? make() : null;

    private static Material With(string shader, string property, float value)
    {
        var material = new Material(shader);
        material.SetFloat(property, value);
        return material;
    }

    /// <summary>Bumped on every property change, so drawers can tell when to rebuild.</summary>
    public int Version { get; private set; }

    public float GetFloat(string name, float fallback = 0f) => _floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        SceneVersion.Touch();
        Version++;
    }

    public Color GetColor(string name, Color fallback) => _colors.GetValueOrDefault(name, fallback);

    public void SetColor(string name, Color value)
    {
        _colors[name] = value;
        SceneVersion.Touch();
        Version++;
    }

    public Vector4 GetVector(string name, Vector4 fallback = default) => _vectors.GetValueOrDefault(name, fallback);

    public void SetVector(string name, Vector4 value)
    {
        _vectors[name] = value;
        SceneVersion.Touch();
        Version++;
    }

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    /// <summary>A copy with the same properties, for an image that animates its own.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader);
        foreach (var (k, v) in _floats)
        {
            copy._floats[k] = v;
        }

        foreach (var (k, v) in _colors)
        {
            copy._colors[k] = v;
        }

        foreach (var (k, v) in _vectors)
        {
            copy._vectors[k] = v;
        }

        return copy;
    }

    public override string ToString() => Shader;
}
