namespace Velvora.Engine.Storage;

/// <summary>Trouble with the save that the player must be told about.</summary>
public enum StoreNotice
{
    /// <summary>The file was damaged; it is set aside and the good copy took its place.</summary>
    SaveRestored,

    /// <summary>The file was damaged and there was no good copy; it is set aside and the game starts anew.</summary>
    SaveLost,

    /// <summary>A stored document could not be read; its text is kept under another key.</summary>
    DocumentUnreadable,

    /// <summary>Changes cannot be written at present; they stay in memory and are tried again.</summary>
    WriteFailed,
}
