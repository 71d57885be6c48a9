namespace Whistlestop.Platform.Injection;

/// <summary>Marks an injection method. A base class's runs before that of a class derived from it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
