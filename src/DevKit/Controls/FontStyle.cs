/*
 * Chooses which of its two fonts a text field widget uses.
 */
namespace Tessary;

public enum FontStyle : byte { Proportional, Monospaced }
