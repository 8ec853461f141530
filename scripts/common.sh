# Shared by play.sh, test.sh and tools.sh.

repository=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-mplus)
virtual_screen_packages=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || echo "The package lists could not be updated; trying the old ones." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in Release into artifacts/NAME, compiled ahead of time for this machine so that it starts quickly.
publish() {
  local project=$1 name=$2
  dotnet publish "$repository/$project" --configuration Release --use-current-runtime --no-self-contained \
    -p:PublishReadyToRun=true --artifacts-path "$repository/artifacts/build" --output "$repository/artifacts/$name" \
    --verbosity quiet >&2
}
