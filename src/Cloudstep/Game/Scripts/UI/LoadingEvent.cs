/*
 * Carries a tip from SendUILoadingEvent to UILoading, which keeps the latest.
 */
namespace Cloudstep;

public readonly record struct LoadingEvent(string Tips);
