using Shared = DravikSDK.Utils.Prefs;

namespace Pelltoro.Utils.Prefs;

/// <inheritdoc/>
public sealed class PrefsCachedVariableBool(string key, bool defaultValue = false)
    : Shared.PrefsCachedVariableBool(key, defaultValue);

/// <inheritdoc/>
public sealed class PrefsCachedVariableInt(string key, int defaultValue = 0)
    : Shared.PrefsCachedVariableInt(key, defaultValue);

/// <inheritdoc/>
public sealed class PrefsCachedVariableFloat(string key, float defaultValue = 0)
    : Shared.PrefsCachedVariableFloat(key, defaultValue);

/// <inheritdoc/>
public sealed class PrefsCachedVariableString(string key, string defaultValue = "")
    : Shared.PrefsCachedVariableString(key, defaultValue);
