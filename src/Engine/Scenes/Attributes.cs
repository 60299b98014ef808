namespace Wishnook.Engine.Scenes;

/// <summary>Hooks of a lower order run first. Components of one order (0 by default) run in the order they were added.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>A copy of an entity refers to the same instance of this class, instead of getting its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>A copy of the component starts with this field as the constructor leaves it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
