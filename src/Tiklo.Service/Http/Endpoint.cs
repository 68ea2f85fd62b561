namespace Tiklo.Service.Http;

/// <summary>Answers a form: a string goes out as plain text, anything else as JSON.</summary>
delegate Task<object> Endpoint(Form form);
