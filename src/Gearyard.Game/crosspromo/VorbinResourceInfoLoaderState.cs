namespace VorbinSystem;

/// <summary>Where the download of one medium (or a queued list request) stands.</summary>
public enum VorbinResourceInfoLoaderState
{
    /// <summary>Not fetched yet.</summary>
    None = 0,
    /// <summary>The transfer runs.</summary>
    InRequesting = 1,
    /// <summary>The bytes were accepted and saved.</summary>
    Success = 2,
    Failed = 3,
    /// <summary>Waiting out a delay or for a free download place.</summary>
    DelayInRequesting = 4,
}
