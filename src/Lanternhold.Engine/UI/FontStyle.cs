/*
 * Offers two text weights, Normal being an unset field's value.
 */
namespace Lanternhold.Engine.UI;

public enum FontStyle { Normal, Bold }
