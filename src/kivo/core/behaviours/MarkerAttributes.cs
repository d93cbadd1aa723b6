namespace Orvel.Kivo.Common;

/// <summary>Marks a field that tools should show but not edit. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Marks a member that is given from outside. Nothing reads it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
