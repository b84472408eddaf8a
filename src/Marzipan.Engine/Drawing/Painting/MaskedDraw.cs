namespace Marzipan.Engine;

/// <summary>Which part of a picture a <see cref="PaintedPicture"/> shows through its mask.</summary>
public enum MaskedDraw
{
    /// <summary>Only where the mask is set: a layer brushed on.</summary>
    Inside,

    /// <summary>Only where the mask is not set: a layer wiped off.</summary>
    Outside,

    /// <summary>All of it, whatever the mask holds.</summary>
    Whole,
}
