/*
 * Holds one test's identity and variant as a mutable record that can be overwritten in place or
 * duplicated. Its four values are a bool, a long and two strings, so neither From nor Clone leaves
 * two objects sharing mutable state.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events;

/// <summary>One A/B test that the player takes part in.</summary>
public sealed class ABTestData(bool isForNewUser, long testId, string testName, string testVariant) : JsonRecord
{
    [Required("is_for_new_user")]
    public bool IsForNewUser { get; set; } = isForNewUser;

    [Required("test_id"), AtLeast(0L)]
    public long TestId { get; set; } = testId;

    /// <summary>
    /// A minimum length of 0 admits an empty name.
    /// </summary>
    [Required("test_name"), Length(0)]
    public string TestName { get; set; } = testName;

    [Required("test_variant")]
    public string TestVariant { get; set; } = testVariant;

    /// <summary>
    /// Overwrites this object, so everyone who holds a reference to it sees the new values; Clone
    /// gives an independent one instead.
    /// </summary>
    public void From(ABTestData source)
    {
        IsForNewUser = source.IsForNewUser;
        TestId = source.TestId;
        TestName = source.TestName;
        TestVariant = source.TestVariant;
    }

    public ABTestData Clone() => new(IsForNewUser, TestId, TestName, TestVariant);
}
