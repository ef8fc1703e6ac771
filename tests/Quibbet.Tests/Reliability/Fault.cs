namespace QuibbetTests.Reliability;

// What the loopback server does to a request.
public enum Fault
{
    // Answers nothing until the client gives up.
    Hang,
    // Drops the connection before any answer.
    Reset,
    // Promises a long body, sends a little of it and drops the connection.
    ResetMidBody,
    // Answers 500 with a body.
    Status500,
    // Answers 200 with bytes that mean nothing.
    Garbage,
    // Answers 200 with a body that never ends.
    Endless,
    // Holds the answer until the test releases it, then answers as a healthy server would.
    Hold,
}
