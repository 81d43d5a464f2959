namespace Poppet.Game.Collection.Data;

/// <summary>How rare a fidget is, which sets its price and how many copies an unlock grants.</summary>
public enum FidgetTier
{
    Common,
    Rare,
    Epic,

    /// <summary>The number of tiers, and none itself.</summary>
    Count,
}

/// <summary>The family of toys that a fidget belongs to.</summary>
public enum FidgetType
{
    Bubble,
    Squish,
    Spinner,
    Static,
}

/// <summary>What a fidget sounds like when it is dropped.</summary>
public enum FidgetMaterialType
{
    Soft,
    Hard,
}
