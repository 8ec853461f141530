/*
 * Carries a consent failure's message; callbacks receive null on success.
 */
namespace Common;

public sealed record FormError(string Message);
