/*
 * Lists the consent states; GDPR logs them but decides by CanRequestAds.
 */
namespace Common;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
