namespace QuibbetTests.Reliability;

// A request as the fault server saw it; Headers is every header as "name: value", space separated.
public sealed record SeenRequest(string Path, string Query, string Headers, string Body);
