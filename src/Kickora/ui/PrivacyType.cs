namespace Kickora;

/// <summary>Which text the privacy text window shows.</summary>
public enum PrivacyType
{
    Privacy = 0,
    Agreement = 1,
    Age = 2,
}
