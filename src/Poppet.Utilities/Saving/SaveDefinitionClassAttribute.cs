namespace Poppet.Utilities.Saving;

/// <summary>Marks a public class whose public static fields the <see cref="ReflectionSaveManager"/> stores.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveDefinitionClassAttribute : Attribute;
