namespace Tolva.Engine;

/// <summary>Stores a field that is not public in content files, as public fields are. Its key drops the "m_".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute;
