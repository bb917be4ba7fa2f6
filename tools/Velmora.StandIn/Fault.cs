namespace Velmora.StandIn;

/// <summary>The ways in which an endpoint can be made to go wrong.</summary>
public enum Fault
{
    /// <summary>Status 500.</summary>
    Fail,

    /// <summary>No answer, for as long as the caller waits.</summary>
    Stall,

    /// <summary>The connection ends halfway through the real answer.</summary>
    CutOff,

    /// <summary>Status 200 and a web page, as from a hotel's network.</summary>
    Rubbish,

    /// <summary>Status 200 and a picture that is tiny to send and, scan after empty scan, endless to decode.</summary>
    PictureBomb,

    /// <summary>Status 200 and a picture of the largest size in fine noise, 6 to 7 MB: a plain PNG.</summary>
    HeavyPng,

    /// <summary>The same as an interlaced PNG.</summary>
    HeavyInterlacedPng,

    /// <summary>The same as a progressive JPEG.</summary>
    HeavyJpeg,
}
