// The managers are reached through statics, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
