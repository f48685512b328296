namespace Marrowfield.Engine.Platform;

/// <summary>The file in which a phone's store delivers the content that does not fit the main package.</summary>
public interface IExpansionService
{
    /// <summary>Null when the device's storage cannot be reached.</summary>
    string? Folder { get; }

    /// <summary>Null until the whole file is there.</summary>
    string? MainFilePath { get; }

    bool IsContentInMainPackage { get; }

    bool IsFetching { get; }

    /// <summary>A download that fails ends without a file.</summary>
    void Fetch();

    /// <summary>Answers on a later frame, with an error text that is null on success.</summary>
    void LoadBundle(string path, Action<string?> done);
}
