/*
 * Tests saving at two levels: the JSON serializer and deserializer, value by value, and the
 * ReflectionSaveManager, which stores the static fields of a marked class in Prefs under the
 * class's full name. Profile is the marked class and Pet an unmarked one. Profile's static fields
 * outlive a test, so Dispose resets them to keep one test's values from reaching the next.
 */
using Poppet.Utilities.Saving;

namespace Poppet.Utilities.Tests.Saving;

/// <summary>
/// The constant is left out of the save. A null name is left out too, and so does not overwrite the
/// present one on loading.
/// </summary>
[SaveDefinitionClass]
public class Profile
{
    public const int Version = 1;

    public static int level;
    public static string? name;
    public static float volume;
    public static DayOfWeek day;
}

public sealed class ReflectionSaveTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Infinity has no JSON number and becomes a string, enums go by their number, a null field is
    /// dropped while a null array element stays, and bounds of size 2 are stored as extents of 1.
    /// </summary>
    public static TheoryData<object, string> Values => new()
    {
        { "a \"b\" \\ \n", """ "a \"b\" \\ \n" """ },
        { 'x', "\"x\"" },
        { true, "true" },
        { (short)-3, "-3" },
        { ulong.MaxValue, "18446744073709551615" },
        { 0.25f, "0.25" },
        { float.NegativeInfinity, "\"-Infinity\"" },
        { DayOfWeek.Friday, "5" },
        { new Vector2(1, 2), """{"x":1,"y":2}""" },
        { new Quaternion(1, 2, 3, 4), """{"x":1,"y":2,"z":3,"w":4}""" },
        { new Color(1, 0.5f, 0, 0.25f), """{"r":1,"g":0.5,"b":0,"a":0.25}""" },
        { new Rect(1, 2, 3, 4), """{"x":1,"y":2,"width":3,"height":4}""" },
        { new Bounds(Vector3.UnitX, new Vector3(2)), """{"center":{"x":1,"y":0,"z":0},"extents":{"x":1,"y":1,"z":1}}""" },
        { new Dictionary<int, string> { [5] = "a" }, """{"5":"a"}""" },
        { new List<Vector2> { Vector2.One }, """[{"x":1,"y":1}]""" },
        { new int?[] { 1, null, 3 }, "[1,null,3]" },
        { new Pet(nickname: null, species: "cat") { age = 4 }, """{"species":"cat","age":4}""" },
    };

    public void Dispose()
    {
        ReflectionSaveManager.ResetSaveClass(typeof(Profile));
        world.Dispose();
    }

    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void A_value_is_written_as_json_and_comes_back(object value, string text)
    {
        // The first row's text has outer spaces to keep its quotes apart from the raw literal's.
        // The deserializer gets them untrimmed and must cope.
        Assert.Equal(text.Trim(), SaveSystemSerializer.SerializeObject(value));
        Assert.Equal(value, SaveSystemDeserializer.Deserialize(text, value.GetType()));
    }

    /// <summary>
    /// A wrong kind or range yields null, with no rounding or wrapping: 300 does not fit a byte,
    /// whose limit is 255.
    /// </summary>
    [Theory]
    [InlineData("1.5", typeof(int))]
    [InlineData("300", typeof(byte))]
    [InlineData("\"3\"", typeof(float))]
    [InlineData("1", typeof(bool))]
    [InlineData("\"Someday\"", typeof(DayOfWeek))]
    [InlineData("[]", typeof(Pet))]
    public void What_does_not_fit_gives_no_value(string text, Type type) =>
        Assert.Null(SaveSystemDeserializer.Deserialize(text, type));

    [Fact]
    public void A_save_class_is_stored_loaded_by_the_first_manager_and_deleted()
    {
        List<string> events = [];
        ReflectionSaveManager.OnAllSaveClassesSaved += () => events.Add("saved");
        ReflectionSaveManager.OnSaveClassLoaded += type => events.Add($"loaded {type.Name}");
        (Profile.level, Profile.volume, Profile.day) = (3, 0.5f, DayOfWeek.Monday);
        ReflectionSaveManager.SaveAllClasses();
        Assert.Equal("""{"level":3,"volume":0.5,"day":1}""", Prefs.GetString(typeof(Profile).FullName!));

        (Profile.level, Profile.name, Profile.day) = (9, "Ann", DayOfWeek.Sunday);
        World.Add(new ReflectionSaveManager());
        var second = World.Add(new ReflectionSaveManager().Named("Spare"));
        world.Step();
        // The name stays Ann, as the save holds none. The second manager gives way and is named in
        // the error.
        Assert.Equal((3, "Ann", DayOfWeek.Monday), (Profile.level, Profile.name, Profile.day));
        Assert.False(second.IsAlive);
        Assert.EndsWith(": Spare", Assert.Single(world.Errors));

        ReflectionSaveManager.DeleteAllSaveClasses();
        ReflectionSaveManager.LoadAllClasses();
        Assert.Equal((0, null), (Profile.level, Profile.name));
        // Loading after the deletion finds nothing, so no second loaded event follows.
        Assert.Equal(["saved", "loaded Profile"], events);
    }

    [Fact]
    public void A_damaged_save_or_an_unmarked_class_is_reported_and_changes_nothing()
    {
        Profile.level = 7;
        // The closing brace is missing, so even the readable level of 1 is not applied.
        Prefs.SetString(typeof(Profile).FullName!, """{"level":1""");
        ReflectionSaveManager.LoadClass(typeof(Profile));
        ReflectionSaveManager.SaveClass(typeof(Pet));

        Assert.Equal(7, Profile.level);
        Assert.False(Prefs.Has(typeof(Pet).FullName!));
        Assert.Equal(2, world.Errors.Count);
    }

    /// <summary>
    /// Declaring fields with the parameters' names keeps the record from creating properties, so
    /// the data lies in fields. Record equality compares them after the round trip.
    /// </summary>
    private record struct Pet(string? nickname, string species)
    {
        public readonly string? nickname = nickname;
        public readonly string species = species;
        public int age;
    }
}
