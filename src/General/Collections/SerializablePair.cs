/*
 * Pairs a key with a value and compares equal by both.
 */
namespace Module.General.Utils;

public sealed record SerializablePair<TKey, TValue>(TKey key, TValue value);
