namespace Lanternhold.Engine.UI;

/// <summary>Simple: the sprite stretched over the rectangle. Sliced: fixed borders, stretched middle. Filled: a part shown by <see cref="Image.fillAmount"/>.</summary>
public enum ImageType { Simple, Sliced, Filled }
