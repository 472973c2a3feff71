namespace Harnow;

/// <summary>One arm of an experiment, with its weight in the draw.</summary>
public sealed class ExperimentVariant<T>(T value, string variantID, int allocation)
{
    public T value { get; set; } = value;

    public string variantID { get; } = variantID;

    public int allocation { get; } = allocation;

    public T Get() => value;
}

/// <summary>The stored form of an experiment.</summary>
public sealed record ExperimentData(bool experimentAssigned, string? assignedVariantID);

/// <summary>
/// A local experiment. It draws its variant once for the device and keeps it in a file of its own name.
/// </summary>
public sealed class Experiment<T>
{
    public Experiment(
        ExperimentVariant<T>[] variants, string experimentName, Action<Experiment<T>>? variantAssignedCallback = null)
    {
        (this.variants, this.experimentName, VariantAssigned) = (variants, experimentName, variantAssignedCallback);
        Load();
        if (variantAssigned)
        {
            Log.Info($"ExperimentVariant: {experimentName} already assigned with value {assignedVariant!.value}");
            return;
        }

        assignedVariant = ItemPicker.Pick([.. variants.Select(variant => (variant, variant.allocation))]);
        if (!variantAssigned) return;
        VariantAssigned?.Invoke(this);
        Save();
    }

    public IReadOnlyList<ExperimentVariant<T>> variants { get; }

    public string experimentName { get; }

    /// <summary>Null when no variant has a weight.</summary>
    public ExperimentVariant<T>? assignedVariant { get; private set; }

    public bool variantAssigned => assignedVariant is not null;

    /// <summary>Called for a new draw, but not for a stored variant.</summary>
    public Action<Experiment<T>>? VariantAssigned { get; }

    public void Save() => DataManager.instance.Save(Serialize(), experimentName);

    public void Load()
    {
        if (DataManager.instance.Load<ExperimentData>(experimentName) is { } stored) Deserialize(stored);
    }

    public ExperimentData Serialize() => new(variantAssigned, assignedVariant?.variantID);

    /// <summary>A stored variant that no longer exists counts as no assignment.</summary>
    public void Deserialize(ExperimentData data) =>
        assignedVariant = data.experimentAssigned ? GetVariantByID(data.assignedVariantID) : null;

    public ExperimentVariant<T>? GetVariantByID(string? id) =>
        variants.FirstOrDefault(variant => variant.variantID == id);
}
