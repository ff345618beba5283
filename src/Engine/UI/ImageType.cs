/*
 * Gives Image its drawing mode and fill direction, which start as Simple and Horizontal.
 */
namespace Engine.UI;

public enum ImageType { Simple, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }
