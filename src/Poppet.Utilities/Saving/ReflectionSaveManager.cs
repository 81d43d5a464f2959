/*
 * Stores the public static fields of classes that carry SaveDefinitionClassAttribute, each class
 * as one text in Prefs under its full name. SaveSystemSerializer makes the text, and
 * SaveSystemDeserializer writes it straight back into the fields, so no save object passes between
 * them. The static methods do the work and need no component in the scene; the component adds
 * loading at Awake and the choice of logging. The methods for all classes run the ones for a
 * single class over SaveClassList, and events tell subscribers what was done.
 */
using System.Reflection;
using System.Text.Json;
using Poppet.Utilities.Helpers;

namespace Poppet.Utilities.Saving;

/// <summary>Keeps the public static fields of each save class as one JSON text in the preferences.</summary>
public sealed class ReflectionSaveManager : Component
{
    public bool isAutoLoadAtAwake = true;
    public bool isShowDebugLog;

    private static ReflectionSaveManager? instance;

    /// <summary>
    /// Runs when ProcessState resets: the static state and the subscribers are dropped, while the
    /// list behind SaveClassList is kept.
    /// </summary>
    static ReflectionSaveManager() => ProcessState.OnReset(() =>
    {
        (instance, IsShowDebugLog) = (null, false);
        OnSaveClassSaved = OnSaveClassLoaded = OnSaveClassDeleted = null;
        OnAllSaveClassesSaved = OnAllSaveClassesLoaded = OnAllSaveClassesDeleted = null;
    });

    public static event Action<Type>? OnSaveClassSaved;

    public static event Action<Type>? OnSaveClassLoaded;

    public static event Action<Type>? OnSaveClassDeleted;

    public static event Action? OnAllSaveClassesSaved;

    public static event Action? OnAllSaveClassesLoaded;

    public static event Action? OnAllSaveClassesDeleted;

    public static bool IsShowDebugLog { get; set; }

    public static IReadOnlyList<Type> SaveClassList =>
        field ??= GetStaticTypesWithAttribute(typeof(SaveDefinitionClassAttribute));

    /// <summary>
    /// IsPublic is false for a nested class, even a public one, so a marked class must stand
    /// directly in a namespace. With inherit, a class derived from a marked one counts as well.
    /// </summary>
    public static List<Type> GetStaticTypesWithAttribute(Type attribute) =>
        [.. UtilityHelpers.Reflection.AllTypes.Where(type => type.IsPublic && type.IsDefined(attribute, inherit: true))];

    public static void SaveClass(Type type)
    {
        if (!SaveClassList.Contains(type))
        {
            Log.Error($"{type.FullName} class is can not be saved this type.");
            return;
        }

        Prefs.SetString(type.FullName!, SaveSystemSerializer.SerializeType(type));
        Report($"{type.FullName} class has been saved successfully.");
        OnSaveClassSaved?.Invoke(type);
    }

    /// <summary>
    /// Leaves the fields alone and raises no event when the stored text has no length or is not
    /// JSON. A field that the text does not mention keeps its present value.
    /// </summary>
    public static void LoadClass(Type type)
    {
        if (!SaveClassList.Contains(type))
        {
            Log.Error($"{type.FullName} class is can not be loaded this type.");
        }
        else if (Prefs.GetString(type.FullName!) is { Length: > 0 } text && TryRead(text, type))
        {
            Report($"{type.FullName} class has been loaded successfully.");
            OnSaveClassLoaded?.Invoke(type);
        }
    }

    /// <summary>
    /// The fields fall to null or zero, not back to their initializers. The type is not checked
    /// against SaveClassList.
    /// </summary>
    public static void DeleteSaveClass(Type type)
    {
        Prefs.SetString(type.FullName!, "");
        ResetSaveClass(type);
        Report($"{type.FullName} class has been deleted successfully.");
        OnSaveClassDeleted?.Invoke(type);
    }

    public static void SaveAllClasses()
    {
        if (ForEachClass(SaveClass))
        {
            OnAllSaveClassesSaved?.Invoke();
        }
    }

    public static void LoadAllClasses()
    {
        // The event tells that each listed class was tried, even if one of them had nothing to
        // read.
        if (ForEachClass(LoadClass))
        {
            OnAllSaveClassesLoaded?.Invoke();
        }
    }

    public static void DeleteAllSaveClasses()
    {
        // Walks the list itself, so the event below is raised even for an empty list, unlike after
        // saving or loading.
        foreach (var type in SaveClassList)
        {
            DeleteSaveClass(type);
        }

        Report("All save classes have been deleted successfully.");
        OnAllSaveClassesDeleted?.Invoke();
    }

    public static void ResetSaveClass(Type type)
    {
        foreach (var field in SavedFields.OfClass(type).Where(SavedFields.CanBeSet))
        {
            ResetField(field, null);
        }
    }

    /// <summary>Sets a field to null or, for a value type, to zero.</summary>
    public static void ResetField(FieldInfo field, object? owner) => field.SetValue(owner, null);

    protected override void Awake()
    {
        // The return must come before the assignment, or the second component would take the place
        // of the first. OnDestroy compares with this so that removing the second one does not
        // clear the first.
        if (instance is not null)
        {
            Log.Error(
                "There is already another instance of SaveManager. You should avoid having two instances of "
                + $"SaveManager at the same time. Destroying second instance that is attached to : {Object.Name}");
            Remove();
            return;
        }

        (instance, IsShowDebugLog) = (this, isShowDebugLog);
        if (isAutoLoadAtAwake)
        {
            LoadAllClasses();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static bool ForEachClass(Action<Type> handle)
    {
        if (SaveClassList.Count == 0)
        {
            Log.Info("Could not find any class with SaveDefinitionClass attribute.");
        }

        foreach (var type in SaveClassList)
        {
            handle(type);
        }

        return SaveClassList.Count > 0;
    }

    /// <summary>
    /// True means that the text was JSON, not that each field found a value. An ArgumentException
    /// counts as damage when it wraps a JsonException, which is how Parse throws it; other
    /// exceptions go on to the caller.
    /// </summary>
    private static bool TryRead(string text, Type type)
    {
        try
        {
            SaveSystemDeserializer.Deserialize(text, type);
            return true;
        }
        catch (ArgumentException exception) when (exception.InnerException is JsonException damage)
        {
            Log.Error($"The save of {type.FullName} cannot be read: {damage.Message}");
            return false;
        }
    }

    private static void Report(string success)
    {
        if (IsShowDebugLog)
        {
            Log.Info(success);
        }
    }
}
