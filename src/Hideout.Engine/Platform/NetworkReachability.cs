/*
 * Answers IAppInfo.InternetReachability; NotReachable comes first, so an unset value reads as
 * offline.
 */
namespace Hideout.Engine;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
