/*
 * Carries the settings GDPR sends when it updates consent information.
 */
namespace Common;

public sealed record ConsentRequest(bool UnderAgeOfConsent, DebugGeography DebugGeography, IReadOnlyList<string> TestDeviceIDs);
