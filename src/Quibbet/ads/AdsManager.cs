/*
 * Ties MediationAdsManager to the singleton base; MediationAdsSetup adds it beside the manager.
 */
using DesignPattern;

public class AdsManager : SingletonBehaviour<MediationAdsManager>
{
}
