/*
 * Holds plain data for one compensation, with its dates left as text. The answer to a claim is a
 * PostCompensationsResponse, which carries the player record instead.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>A compensation that waits to be claimed.</summary>
public sealed class CompensationsInfo : NetworkClientResponse
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public string? userId;
    public string? email;
    public string? status;
    public string? type;
    public int count;
    public string? receivedAt;
    public string? message;
    public bool isShowTable;
    public string? rootCompensationId;
}
