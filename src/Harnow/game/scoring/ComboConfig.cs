using DravikSDK.Collections.Extensions;

namespace Harnow;

/// <summary>The combo table: what a line clear is worth, in variants of which one is in use.</summary>
public sealed class ComboConfig : DataAsset
{
    public required IReadOnlyList<ComboDesc> variants { get; init; }

    public ComboDesc? FindDescOrNull(string? id) => variants.FindOrNull(variant => variant.Id == id);
}

/// <summary>One variant of the combo table.</summary>
/// <param name="ExtraScoreForSubsequentRemovals">Points for each clearing placement of the streak.</param>
public sealed record ComboDesc(string Id, IReadOnlyList<ComboEffectDesc> Effects, int ExtraScoreForSubsequentRemovals);

/// <summary>The bonus and the praise for one size of clear.</summary>
/// <param name="RemovedLinesNum">The number of rows and columns, cleared by one placement, that this is for.</param>
/// <param name="TextId">A key of the translation table.</param>
public sealed record ComboEffectDesc(int RemovedLinesNum, float ScoreMultiplier, string TextId);
